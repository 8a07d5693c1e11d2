namespace Halvenmoor;

public enum LevelType
{
    Levels,
    DailyMissions,
}

/// <summary>A page of level buttons, and the button that opens it once the player has come far enough.</summary>
public sealed record DaysData(Button PanelButton, SceneObject Panel, int UnlockAtLevel);

/// <summary>
/// Which tile level is played. The menu itself, with its level pages and its calendar of daily missions, is for the
/// puzzle as a game of its own; Halvenmoor goes straight into a level.
/// </summary>
public sealed partial class MainMenu : PanelOpener
{
    static readonly PerRun<int> currentLevel = new();
    static readonly PerRun<LevelType> selectedType = new();

    bool canPlaySound = true;
    Button? _LastSelectedObj;
    int _SelectedDate = 1;

    /// <summary>Counts from 0, and lasts only as long as the run.</summary>
    public static ref int CurrentLevel => ref currentLevel.Value;
    public static ref LevelType SelectedType => ref selectedType.Value;

    /// <summary>The newest level reached.</summary>
    public static int SavedLevel
    {
        get => Saves.Load(Constant.Setting.Jorra_Level, 0);
        set => Saves.Save(Constant.Setting.Jorra_Level, value);
    }

    public void LevelLockHandler()
    {
        for (var i = 0; i < LevelsButton.Length; i++)
            Unlock(LevelsButton[i], i <= SavedLevel);
    }

    public void SelectNormalLevels(int level) => Play(LevelType.Levels, level);

    public void SelectDailyMission()
    {
        if (_LastSelectedObj is not null)
            Play(LevelType.DailyMissions, _SelectedDate);
    }

    public void Continue() => Play(LevelType.Levels, SavedLevel);

    /// <summary>Lays this month over the grid, Sunday first. Days that are still to come cannot be chosen.</summary>
    public void SetCalendar()
    {
        var today = Time.UtcNow;
        var first = (int)today.AddDays(1 - today.Day).DayOfWeek;
        for (var day = 1; day <= DateTime.DaysInMonth(today.Year, today.Month); day++)
        {
            var button = DailyMissionButtons[first + day - 1];
            var number = button.Child<Label>("number");
            (button.Name, number.Text, button.Children[0].Active) = ($"day{day}", $"{day}", false);
            if (day <= today.Day)
                (number.Color, button.Interactable) = (Color.White, true);
        }
    }

    public void SetSelectedDate(Button day)
    {
        if (day != _LastSelectedObj)
        {
            day.Children[2].Active = true;
            (_LastSelectedObj?.Children[0] as Image)?.Color = Color.White;
            _LastSelectedObj?.Children[2].Active = false;
            (_LastSelectedObj, _SelectedDate) = (day, Numbers.Parse<int>(day.Child<Label>("number").Text));
        }
        Click();
    }

    public void OpenPanel(int index)
    {
        for (var i = 0; i < Panels.Length; i++)
            Panels[i].Active = i == index;
        if (canPlaySound)
            Click();
    }

    public void OpenLevelPanel(int index)
    {
        Log.Info($"Opening panel{index}");
        foreach (var page in LevelPanelData)
            page.Panel.Active = false;
        OpenNewPanel(LevelPanelData[index].Panel);
    }

    public void CloseDailyMissoins() => Panels[1].Active = false;

    public void RewardedAds() => SdkInterface.Instance.PlayAd(GiveReward);

    /// <summary>The video is reported, and pays nothing.</summary>
    public void GiveReward() => SdkInterface.Instance.SendEvent("video_JorraCoin_reviveReward");

    /// <summary>Does nothing: the menu has no error box.</summary>
    public void OpenErrorBox() { }

    protected override void OnCreate() => Object.With(Layout());

    protected override void OnStart()
    {
        LevelLockHandler();
        Tween.Sequence(
            WisdomUI.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack),
            LevelUI.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack)
        );
        canPlaySound = false;
        OpenPanel(0);
        canPlaySound = true;
        foreach (var page in LevelPanelData)
            Unlock(page.PanelButton, page.UnlockAtLevel <= SavedLevel);
        CurrentLevelText.Text = $"LEVEL {SavedLevel + 1}";
        CoinText.Text = $"{CoinCollectionHandler.Coins}";
        SetCalendar();
    }

    static void Unlock(Button button, bool open) =>
        (button.Interactable, button.Children[0].Active, button.Children[1].Active) = (open, open, !open);

    static void Play(LevelType type, int level)
    {
        (SelectedType, CurrentLevel) = (type, level);
        UIJorraManager.Reload();
        Click();
    }
}
