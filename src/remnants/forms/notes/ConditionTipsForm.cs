namespace Halvenmoor;

public enum ConditionType : byte
{
    Popularity = 1,
    Star = 2,
    GameModel = 255,
}

/// <summary>Tells what is needed to unlock something.</summary>
public sealed class ConditionTipsForm : ParkDialog
{
    readonly Label titleT = Look.Title(),
        contentT = Look.Body();

    /// <param name="value">The amount that is needed, or the id of the game mode.</param>
    public static void Open(ConditionType type, int value) => OpenById(UIFormId.ConditionTipsForm, type, value);

    protected override SceneObject Layout() => Look.Dialog(titleT, Close, Look.Icon("lock", 130), contentT);

    protected override void Show()
    {
        var (conditionType, value) = (Given<ConditionType>(0), Given<int>(1));
        titleT.Text = Localized("ConditionTipsForm.Title_{0}".Fill((int)conditionType));
        contentT.Text = Content(conditionType, value).LocalizationStrToHtml5Str().LocalizationStrWithLineParam();
    }

    /// <summary>Empty for a game mode without a row.</summary>
    static string Content(ConditionType type, int value) =>
        type != ConditionType.GameModel
            ? Localized("ConditionTipsForm.Content_{0}".Fill((int)type)).Replace("{0}", Numbers.Text(value))
        : Tables.Row<DRSystemConfig>(value) is { } mode ? Localized(mode.UnlockedDesc)
        : "";
}
