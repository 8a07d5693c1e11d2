namespace Halvenmoor;

/// <summary>The picture game: a doll is dressed to match the photo that the home screen's chat has shown.</summary>
public sealed class ProcedureDressGamePic() : DollSceneProcedure(ProcedureChangeScene.DollDressGamePicSceneId)
{
    /// <summary>What is left in <see cref="Constant.DataNode.HomePageInfo"/> for the chat to answer.</summary>
    public const string GoodVerdict = "10001",
        PoorVerdict = "10002";

    /// <summary>The side of the target picture and of the player's answer, in pixels.</summary>
    public const int PictureSize = 512;

    const int ScorePerMatch = 5,
        CoinsPerMatch = 10;

    int _sceneId;

    /// <summary>The doll scene that the target was drawn from.</summary>
    public int TargetSceneId => _sceneId;

    public IReadOnlyList<int> targetDressItemList { get; private set; } = [];

    protected override void OnEnter()
    {
        base.OnEnter();
        var seed = GameEntry.DataNode.GetData<int?>(Constant.DataNode.DressGamePicSeed, null);
        targetDressItemList = seed is null ? [] : DollProxy.Instance.RandomDollItemBySeed(seed.Value, out _sceneId);
        if (targetDressItemList.Count == 0)
        {
            BackToHome();
            return;
        }
        ShowDoll(StudioDollId, yaw: 15, ownHair: false);
        OpenForm(UIFormId.DollDressGamePicForm);
    }

    protected override void OnDollResultEnd() => ShowResult();

    void ShowResult()
    {
        var matches = Math.Max(1, DollData.GetDollPartItemArray().Count(targetDressItemList.Contains));
        var verdict = 2 * matches >= targetDressItemList.Count ? GoodVerdict : PoorVerdict;
        GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, verdict);
        ResultSuccessForm.Open(matches * ScorePerMatch, matches * CoinsPerMatch, matches, BackToHome);
    }
}
