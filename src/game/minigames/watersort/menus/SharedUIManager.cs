namespace Halvenmoor;

/// <summary>Keeps the panels that any scene may show. Its object is their canvas.</summary>
public sealed class SharedUIManager : Singleton<SharedUIManager>
{
    readonly LoadingPanel _loadingPanel = new();
    readonly RatingPopUp _ratingPopUp = new();
    readonly PopUpPanel _popUpPanel = new();

    public static LoadingPanel? LoadingPanel => Instance?._loadingPanel;
    public static RatingPopUp? RatingPopUp => Instance?._ratingPopUp;
    public static PopUpPanel? PopUpPanel => Instance?._popUpPanel;

    protected override void OnInit() => Object.With(_ratingPopUp.Build(), _popUpPanel.Build(), _loadingPanel.Build());
}
