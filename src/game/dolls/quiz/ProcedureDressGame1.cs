namespace Halvenmoor;

/// <summary>The dress quiz: for each of a few parts, which of two items belongs to the scene that the roulette chose?</summary>
public sealed partial class ProcedureDressGame1() : DollSceneProcedure(ProcedureChangeScene.DollDressGame1SceneId)
{
    const string DressGamePage = "1";
    const int ScorePerAnswer = 5,
        CoinsPerAnswer = 10;

    SceneObject gameBgGo = null!;
    List<int> partList = [];
    ILookup<int, int> rightDressUpDic = null!,
        wrongDressUpDic = null!;

    /// <summary>The scene that the right answers belong to.</summary>
    public int SelectSceneId { get; private set; }

    /// <summary>True once the result has been asked for. From then on the way home leads through it.</summary>
    public bool ResultDue { get; private set; }

    /// <summary>The parts that are asked, in order.</summary>
    public IReadOnlyList<int> GetPartList() => partList;

    /// <summary>Null for an empty text.</summary>
    public static List<int>? GetPartListByInfo(string partInfo) => partInfo == "" ? null : [.. Numbers.Ids(partInfo)];

    public override void BackToHome()
    {
        GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, DressGamePage);
        base.BackToHome();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        ResultDue = false;
        gameBgGo = Scenes.Require("gameBg");
        SetUpChoices();
        ShowDoll(Dice.Pick(Tables.All<DRGirlConfig>()).Id, ownHair: false);
        DollData.SetPosition(new(0, -0.03f, 0));
        DollData.Anima = "sit1";
        PreloadResources(UIAtlasName.DollDressGame1Atlas, Begin);
    }

    protected override void OnDollResultStart() => gameBgGo.Active = choiceStand.Active = false;

    protected override void OnDollResultEnd() => ShowResult();

    void Begin()
    {
        if (RandomSceneId())
            OpenForm(UIFormId.DollDressGame1Form);
        else
            BackToHome();
    }

    /// <summary>Draws the scene and its parts, and answers false when there is nothing to ask.</summary>
    bool RandomSceneId()
    {
        var scenes = Tables
            .All<DRSceneListConfig>()
            .Select(row => row.SceneId)
            .Where(scene => DollProxy.Instance.GetDollUnlockCountByStageId(scene) > 0)
            .ToList();
        if (scenes.Count == 0)
            return false;
        SelectSceneId = Dice.Pick(scenes);

        var partSets = Tables.All<DRRandomDressPartConfig>().Where(row => row.Scene == SelectSceneId).ToList();
        if (partSets.Count == 0 || GetPartListByInfo(Dice.Pick(partSets).PartInfo) is not { } parts)
            return false;

        var belongs = Tables
            .All<DRDressUpConfig>()
            .Where(item => parts.Contains(item.Part))
            .ToLookup(item => DollProxy.GetSceneList(item.Scene).Contains(SelectSceneId));
        rightDressUpDic = belongs[true].ToLookup(item => item.Part, item => item.Id);
        wrongDressUpDic = belongs[false].ToLookup(item => item.Part, item => item.Id);
        partList = [.. parts.Where(rightDressUpDic.Contains).Order()];
        return partList.Count > 0;
    }

    List<int> GetRightDressListByPart(int partId) => [.. rightDressUpDic[partId]];

    /// <summary>Where no other scene has such a part, the choice is between two of this scene's.</summary>
    List<int> GetWrongDressListByPart(int partId) =>
        wrongDressUpDic.Contains(partId) ? [.. wrongDressUpDic[partId]] : GetRightDressListByPart(partId);

    void Finish()
    {
        selectDressList.ForEach(DollData.SetDollItem);
        DollData.SetPosition(Vector3.Zero);
        PlayFinishAnima();
    }

    void ShowResult()
    {
        if (backToHome)
            return;
        (RightCount, ResultDue) = (Math.Max(1, RightCount), true);
        ResultSuccessForm.Open(RightCount * ScorePerAnswer, RightCount * CoinsPerAnswer, RightCount, BackToHome);
    }
}
