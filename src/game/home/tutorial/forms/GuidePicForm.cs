namespace Halvenmoor;

/// <summary>A picture, with pages of text under it. Args: the pages' keys joined by bars, and the picture's name.</summary>
public sealed class GuidePicForm : GuideStepForm
{
    readonly Image picImg = new Image("picImg") { KeepsAspect = true }.Sized(620, 420);
    readonly GuideSpeech centerGo = GuideSpeech.Small();
    string[] contentArray = [];
    int curIndex;

    protected override bool ShowAnima => true;
    protected override bool AddFrameRateSignCount => true;

    protected override SceneObject Layout() =>
        Look.Dim()
            .With(
                // Low enough for the Skip button above its corner, and the button just under what she says.
                Look.Card(Palette.Purple).Sized(690, 498).At(0, 180).With(picImg.At(0, 4)),
                centerGo.At(0, -190),
                Look.Button("Common.Ok", OnClickCompeleteBtn).Named("guideOkBtn").At(0, -372),
                skipGo
            );

    protected override void Begin(GuideArgs args)
    {
        PlayPageTurn();
        (contentArray, curIndex) = (args[0].Split('|'), 0);
        picImg.Load(AssetUtility.GetGuideTextureAsset(args[1]), clear: true);
        WhileOpen.Add(() => picImg.Sprite = null);
        ShowPage();
    }

    void ShowPage()
    {
        // Switched off first, so that each page pops in.
        centerGo.Hidden().Say(contentArray[curIndex]);
        centerGo.Active = contentArray[curIndex] != "";
    }

    void OnClickCompeleteBtn()
    {
        if (++curIndex < contentArray.Length)
            ShowPage();
        else
            Finish();
    }
}
