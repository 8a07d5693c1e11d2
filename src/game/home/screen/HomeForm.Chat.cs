using System.Collections;

namespace Halvenmoor;

// The chat round the picture game. A story's opening ends on the photo to copy, and its continuation answers the result.
partial class HomeForm
{
    const int Stories = 5;

    /// <summary>Story s opens with line s, and its other lines are numbered from s times this.</summary>
    const int StoryStep = 10000;

    const int LastOpeningLine = 100,
        FirstContinuationLine = 1001;
    const int NoLine = -1;

    /// <summary>The story that the last new chat drew.</summary>
    static readonly PerRun<int> dressGamePicDialogId = new(() => 1);

    readonly Queue<ChatLine> dressGamePicDialogItemGoPoolList = new();
    readonly List<ChatLine> dressGamePicDialogItemGoEnableList = [];

    /// <summary>A routine of the form's, so that it ends as soon as the player leaves.</summary>
    Routine? dressGamePicDialogJob;

    /// <summary>Remembered, because a doll won on the way home changes which scene the seed draws.</summary>
    int chatSceneId;

    /// <summary>The picture game's verdict, while it is still to be answered.</summary>
    static string? Verdict =>
        GameEntry.DataNode.GetData(Constant.DataNode.HomePageInfo, "") is var info
        && info is ProcedureDressGamePic.GoodVerdict or ProcedureDressGamePic.PoorVerdict
            ? info
            : null;

    static bool IsContinuation(int lineId) => lineId % StoryStep > LastOpeningLine;

    static void ForgetVerdict()
    {
        if (Verdict is not null)
            GameEntry.DataNode.RemoveNode(Constant.DataNode.HomePageInfo);
    }

    /// <summary>A continuation's text is "good/poor", and each half lists alternatives between bars.</summary>
    static string TextOf(DRDressGamePicDialogConfig row)
    {
        var text = row.Text == "" ? "" : GameEntry.Localization.GetString(row.Text);
        if (!IsContinuation(row.Id))
            return text;
        var endings = text.Split('/');
        return Dice.Pick(endings[Verdict == ProcedureDressGamePic.PoorVerdict ? ^1 : 0].Split('|'));
    }

    /// <param name="clear">Begin a new story, and not the continuation of the last.</param>
    void ShowDressGamePicDialogUI(bool clear)
    {
        dressGamePicDialogJob?.Stop();
        if (clear)
        {
            ClearChat();
            dressGamePicDialogId.Value = Dice.Range(1, Stories + 1);
        }
        dressGamePicStartBtnGo.Active = dressGamePicNextBtnGo.Active = false;
        dressGamePicDialogGo.Active = true;
        var story = dressGamePicDialogId.Value;
        dressGamePicDialogJob = StartRoutine(
            ShowDressGamePicDialogJob(clear ? story : story * StoryStep + FirstContinuationLine)
        );
    }

    void HideDressGamePicDialogUI() => dressGamePicDialogGo.Active = false;

    void ClearChat()
    {
        foreach (var line in dressGamePicDialogItemGoEnableList)
        {
            line.Hidden().Photo.Clear();
            dressGamePicDialogItemGoPoolList.Enqueue(line);
        }
        dressGamePicDialogItemGoEnableList.Clear();
        dressGamePicDialogScrollRect.StopTweens();
        dressGamePicDialogScrollRect.JumpTo(0);
    }

    IEnumerator ShowDressGamePicDialogJob(int firstId)
    {
        for (var id = firstId; id != NoLine; id = Tables.Require<DRDressGamePicDialogConfig>(id).NextId)
        {
            yield return Wait.Seconds(1);
            AddDressGamePicDialog(id);
            yield return LayoutDressGamePicDialogJob();
        }
        ForgetVerdict();
        dressGamePicNextBtnGo.Active = IsContinuation(firstId);
    }

    /// <summary>Glides to the end, once the frame has laid out what is new.</summary>
    IEnumerator LayoutDressGamePicDialogJob()
    {
        yield return Wait.EndOfFrame;
        var view = dressGamePicDialogScrollRect;
        view.StopTweens();
        yield return view.Animate(() => view.Scroll, view.JumpTo, view.MaxScroll, seconds: 0.25f);
    }

    void AddDressGamePicDialog(int id)
    {
        var row = Tables.Require<DRDressGamePicDialogConfig>(id);
        var line = dressGamePicDialogItemGoPoolList.TryDequeue(out var spare)
            ? spare
            : new() { Parent = dialogLayoutRT };
        line.Say(TextOf(row), row.Left);
        if (row.Photo)
        {
            if (IsContinuation(id))
                (line.Photo.Picture.Sprite, line.Photo.Active) = (dollProxy.cachePhotoSprite_1, true);
            else
                SendTarget(line.Photo);
            line.Photo.LoadScene(chatSceneId);
        }
        (line.SiblingIndex, line.Active) = (dialogLayoutRT.Children.Count - 1, true);
        dressGamePicDialogItemGoEnableList.Add(line);
    }

    /// <summary>Draws the outfit to copy, and photographs some doll in it.</summary>
    void SendTarget(PhotoPrint photo)
    {
        var seed = Dice.Range(0, int.MaxValue);
        GameEntry.DataNode.SetData(Constant.DataNode.DressGamePicSeed, seed);
        var model = DollData.Of(Dice.Pick(Tables.All<DRGirlConfig>()).Id);
        model.SetDollEmptyDress();
        model.SetDollItem(slotIndex: 0, newItemId: 0);
        dollProxy.RandomDollItemBySeed(seed, out chatSceneId).ForEach(model.SetDollItem);

        // If a new chat clears this line first, the picture is dropped: it belongs to a seed that no longer counts.
        var deliver = photo.Picture.Expect(() =>
        {
            dollProxy.cachePhotoSprite = photo.Picture.Sprite;
            photo.Active = dressGamePicStartBtnGo.Active = true;
            StartRoutine(LayoutDressGamePicDialogJob());
        });
        dollProxy.TakePhoto(model, deliver, ProcedureDressGamePic.PictureSize, ProcedureDressGamePic.PictureSize);
    }

    void OnClickDressGamePic()
    {
        HideDressGamePicDialogUI();
        m_ProcedureHome?.EnterDressGame(Constant.DressGameId.DressGamePic_ID);
    }

    void OnClickNextDressGamePic()
    {
        PlayClick();
        ShowDressGamePicDialogUI(clear: true);
    }

    void OnClickCloseChat()
    {
        PlayClick();
        HideDressGamePicDialogUI();
    }
}
