/*
 * Steps through the main tutorial as a chain. CheckNextGuide clears the hooks of the last step,
 * reads the row after GuideId and lets Run start it by its Type. A step ends through Finish, or
 * through the form opened for it, and comes back as a GuideCompeleteEventArgs; its handler moves
 * GuideId on and calls CheckNextGuide again. Whatever a step hooks up belongs in whileStepRuns, or
 * it would live on into the next one.
 */
namespace Halvenmoor;

/// <summary>The main tutorial: runs the rows of GuideMainConfig one after the other, from the last one saved.</summary>
public sealed class GuideHomeModel() : GuideModel(GuideConfigKey.Home)
{
    const string FormGroupName = "Guide";

    /// <summary>The shield cannot be skipped, so it gives up on a button that is never offered. Loading does not count.</summary>
    const float MostShieldSeconds = 20;

    readonly UserModel userModel = UserProxy.Instance.userModel;
    readonly string saveKey = Constant.Setting.Guide_IdKey.Fill(GuideConfigKey.Home);

    /// <summary>The hooks of the step in progress.</summary>
    readonly Cleanup whileStepRuns = new();

    /// <summary>The frame in which each "goto" last ran. Meeting one twice in a frame is a loop that waits for nothing.</summary>
    readonly Dictionary<int, long> jumpedInFrame = [];
    /// <summary>
    /// The step in progress, while GuideId is the last one finished. Forms are given this id so
    /// that they can report the right step.
    /// </summary>
    int nextGuideId;

    public override void Init()
    {
        // The save holds the step to resume at, and CheckNextGuide runs GuideId + 1, hence the
        // minus 1. A saved 12 gives 11 and runs step 12; with no save, step 1 runs.
        GuideId = Saves.Load(saveKey, 1) - 1;
        CheckNextGuide();
        subscriptions.Listen<GuideCompeleteEventArgs>(OnGuideCompeleteEvent);
        base.Init();
    }

    public override void Dispose()
    {
        whileStepRuns.Run();
        base.Dispose();
    }

    /// <summary>Runs the step after <see cref="GuideModel.GuideId"/>. One that is malformed is reported and passed over.</summary>
    public override void CheckNextGuide()
    {
        // Must come before the new step starts, or its own hooks would be cleared with the old
        // ones.
        whileStepRuns.Run();
        StopWaiting();
        // No row after the last one means that the tutorial is over, and nothing more is started.
        if (Tables.Row<DRGuideMainConfig>(nextGuideId = GuideId + 1) is not { } step)
            return;
        try
        {
            Run(step, new(step.Args));
        }
        catch (FormatException fault)
        {
            Log.Error($"Tutorial step {step.Id} is malformed: {fault.Message}");
            Finish();
        }
    }

    void Run(DRGuideMainConfig step, GuideArgs args)
    {
        void Show(UIFormId form) => OpenStepForm(form, step.Id, step.Args, step.SkipId);

        if (step.Type is "dialog" or "highLightBtn" or "highLightArea" or "highLightParkour" or "pic" or "reward")
            Shield(MostShieldSeconds);

        // A form that failed over its arguments would never finish its step, so they are read here first.
        switch (step.Type)
        {
            case "dialog":
                Show(UIFormId.GuideDialogForm);
                break;
            case "highLightBtn":
                AwaitButton(args[2], () => Show(UIFormId.GuideHighLightBtnForm));
                break;
            case "highLightArea":
                _ = (args.Number<int>(2), args.Number<float>(3), args.Number<float>(4));
                Show(UIFormId.GuideHighLightAreaForm);
                break;
            case "highLightParkour":
                _ = args.Number<int>(2);
                Show(UIFormId.GuideHighLightParkourForm);
                break;
            case "pic":
                _ = args[1];
                Show(UIFormId.GuidePicForm);
                break;
            case "reward":
                Reward(new(step.Args, '|'));
                break;
            case "unlockMode":
                // Reading args[1] throws when the field is missing, so a row must say outright
                // whether it is quiet. Only "0" is.
                UnlockMode(args.Number<int>(0), quietly: args[1] == "0");
                break;
            case "focusArea":
                Focus(new(args.Number<float>(0), 0, args.Number<float>(1)));
                break;
            case "openUIForm":
                AwaitOpening(step.Args, step.Id);
                break;
            case "closeUIForm":
                AwaitClosing(step.Args);
                break;
            case "needCoin":
                AwaitCoins(args.Number<long>(0));
                break;
            case "event":
                AwaitSpecialEvent(args.Number<int>(0));
                break;
            case "waitForSeconds":
                Shield(args.Number<float>(0));
                // The id is captured, so a timer that fires late names its own step and not
                // whichever runs by then.
                guideProxy.WaitFor(args.Number<float>(0), () => Complete(step.Id));
                break;
            case "save":
                // Step 14 with Args of 20 saves 20, and without a number it saves 15. The number
                // matters only at the next start: this run goes on to step 15 either way.
                Saves.Save(saveKey, Numbers.TryParse(step.Args, out int resumeAt) ? resumeAt : step.Id + 1);
                Finish();
                break;
            case "goto":
                Jump(args.Number<int>(0));
                break;
            case "createMapEvent":
                Announce(MapEventCreateEventArgs.Create(args.Number<int>(0), args.Number<int>(1)));
                break;
            case "pause":
                Announce(GamePauseEventArgs.Create());
                break;
            case "resume":
                Announce(GameResumeEventArgs.Create());
                break;
            case "mainTaskId":
                // Nothing answers it: the tutorial stops here.
                _ = args.Number<int>(0);
                break;
        }
    }

    /// <summary>
    /// Stops the pointer until a step's form shows, or the second half of a double tap could fall between two steps and
    /// lead away from what the next one points at.
    /// </summary>
    void Shield(float mostSeconds)
    {
        var shield = GameEntry.UI.ShieldBelow(FormGroupName);
        var forms = GameEntry.UI.GetGroup(FormGroupName)!.Forms;
        shield.EveryFrame(_ =>
        {
            mostSeconds -= Host.Current.Assets.IsBusy ? 0 : Time.Delta;
            // A form that is closing does not count, or the last step's form on its way out would
            // lift the shield too early.
            if (mostSeconds < 0 || forms.Any(form => form is UGuiForm { IsClosing: false }))
                shield.Destroy();
        });
        // Also runs after the shield has removed itself, so Destroy has to bear a second call.
        whileStepRuns.Add(shield.Destroy);
    }

    void Finish() => Complete(nextGuideId);

    void Announce(GameEventArgs e)
    {
        GameEntry.Event.Fire(this, e);
        Finish();
    }

    void Reward(GuideArgs args)
    {
        // Args is split at '|' first and each entry at ',' after that: "true|5,2|8,1" gives the
        // items (5, 2) and (8, 1). ToList reads them all at once, so a malformed entry throws
        // here, where CheckNextGuide catches it, and not later in the form.
        var items = Enumerable
            .Range(1, args.Count - 1)
            .Select(index => new GuideArgs(args[index]))
            .Select(entry => new ItemModel(entry.Number<int>(0), entry.Number<int>(1)))
            .ToList();
        if (args.Flag(0))
            GameEntry.UI.OpenUIForm(UIFormId.GuideRewardItemListForm, new object[] { nextGuideId, items, Key });
        else
            Finish();
    }

    void UnlockMode(int modeId, bool quietly)
    {
        // Valid ids run from 0 to LastId inclusive. The exception makes CheckNextGuide log the
        // step and pass over it.
        if (modeId is < 0 or > (int)GameModelId.LastId)
            throw new FormatException($"{modeId} is not a game mode.");
        if (quietly)
        {
            userModel.UnlockModel(modeId);
            Finish();
        }
        else
            GameEntry.UI.OpenUIForm(UIFormId.GuideGameModeUnlockForm, new object[] { nextGuideId, modeId, Key });
    }

    void Focus(Vector3 mapPosition)
    {
        // Listens before firing, so that an answer given at once is not missed.
        whileStepRuns.Listen<MapFocusSlowlyCompeleteEventArgs>(OnMapFocusSlowlyCompeleteEvent);
        GameEntry.Event.Fire(this, MapFocusSlowlyEventArgs.Create(mapPosition));
        GameEntry.UI.OpenUIForm(UIFormId.GuideMaskForm, new object[] { nextGuideId, Key });
    }

    void OnMapFocusSlowlyCompeleteEvent(object? sender, MapFocusSlowlyCompeleteEventArgs e) => Finish();

    void AwaitCoins(long needCoin)
    {
        guideProxy.onNeedCoinUpdate += OnNeedCoinUpdate;
        // Registered before the first check below, since that check may finish the step and the
        // hook must already be known to the cleanup.
        whileStepRuns.Add(() => guideProxy.onNeedCoinUpdate -= OnNeedCoinUpdate);
        // The player may hold enough coins already, in which case no update need ever come.
        OnNeedCoinUpdate();

        void OnNeedCoinUpdate()
        {
            if (userModel.Coin >= needCoin)
                Finish();
        }
    }

    void AwaitSpecialEvent(int specialEventId)
    {
        whileStepRuns.Listen<GuideSpecialEventEventArgs>(OnGuideSpecialEventEvent);

        void OnGuideSpecialEventEvent(object? sender, GuideSpecialEventEventArgs e)
        {
            if (e.SpecialEventId == specialEventId)
                Finish();
        }
    }

    void Jump(int stepId)
    {
        // If step 10 goes to 8, and 8 and 9 finish at once, step 10 is met again in the same frame
        // and the tutorial stops here instead of recursing without end. A loop with a real wait in
        // it returns in a later frame and is allowed.
        if (jumpedInFrame.TryGetValue(nextGuideId, out var frame) && frame == Time.Frame)
        {
            Log.Error($"Tutorial step {nextGuideId} leads back to itself without waiting.");
            return;
        }
        jumpedInFrame[nextGuideId] = Time.Frame;
        // Going to 8 sets GuideId to 7, so that step 8 runs next. This bypasses Finish because
        // OnGuideCompeleteEvent refuses ids that are not above GuideId, which would rule out
        // jumping back.
        GuideId = stepId - 1;
        CheckNextGuide();
    }

    void OnGuideCompeleteEvent(object? sender, GuideCompeleteEventArgs e)
    {
        // Ignores other tutorials and repeated reports. With GuideId at 7, a report of 7 does
        // nothing, 8 leads to step 9, and 11 skips ahead to step 12.
        if (e.GuideKey != Key || e.GuideId <= GuideId)
            return;
        GuideId = e.GuideId;
        CheckNextGuide();
    }
}
