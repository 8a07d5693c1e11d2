/*
 * Spins a strip of scene pictures and stops it on the scene that the procedure has already chosen.
 * UpdateRandomScene resets the window and fills the strip at random; Roll and Step then call each
 * other until stopCount reaches 0, and Land shows the name and the start button. The outcome is
 * fixed beforehand, so the spin only has to feed that scene in at the right step.
 */
namespace Halvenmoor;

// The strip only ever moves by one picture. Then it jumps back, and every picture shows what the next one did.
partial class DollDressGame1Form
{
    /// <summary>
    /// Ten steps of 0.3 seconds make a spin of about three seconds.
    /// </summary>
    const int RouletteSteps = 10,
        PictureCount = 5;

    /// <summary>How many pictures follow the one in the window.</summary>
    const int PicturesBelow = PictureCount / 2;
    const float StepHeight = 280;

    readonly List<int> sceneShowList = [];
    List<int> sceneRandomList = [];
    int stopCount;

    void UpdateRandomScene(Atlas pictures)
    {
        (startBtnGo.Active, sceneNameT.Active, selectSceneWindows.Active) = (false, false, true);
        (topRT.Offset, bottomRT.Offset, dim.Alpha) = (new(0, 0), new(0, 120), 1);
        stopCount = RouletteSteps;
        sceneRandomList = [.. Tables.All<DRSceneListConfig>().Select(row => row.SceneId)];
        sceneShowList.Clear();
        sceneShowList.AddRange(selectImgArray.Select(_ => Dice.Pick(sceneRandomList)));
        Show();
        Roll();

        void Show()
        {
            // Pairs by position: list entry 2 belongs to the picture in the window.
            foreach (var (image, sceneId) in selectImgArray.Zip(sceneShowList))
                image.Sprite = pictures[$"{sceneId}"];
            // Jumps back in the same call that shifts the pictures, which keeps the jump from
            // being seen.
            selectSceneContentRT.Offset = default;
            PlayUISound(Constant.UISoundID.Choice_Roll);
        }

        void Roll() => selectSceneContentRT.Slide(new(0, StepHeight), 0.3f).Eased(Ease.Linear).Then(Step);

        void Step()
        {
            sceneShowList.RemoveAt(0);
            // The chosen scene joins at index 4 when stopCount falls to 2. The steps to 1 and 0
            // move it to 3 and then 2, the window, just as the strip stops.
            sceneShowList.Add(
                --stopCount == PicturesBelow ? m_ProcedureDressGame1.SelectSceneId : Dice.Pick(sceneRandomList)
            );
            Show();
            if (stopCount > 0)
                Roll();
            else
                Land();
        }
    }

    void Land()
    {
        PlayUISound(Constant.UISoundID.Choice_Roll_Done);
        var scene = Tables.Require<DRSceneConfig>(m_ProcedureDressGame1.SelectSceneId);
        sceneNameT.Text = sceneTitleT.Text = GameEntry.Localization.GetString(scene.Name);
        sceneNameT.Active = startBtnGo.Active = true;
        landedImg.Sprite = selectImgArray[PicturesBelow].Sprite;
        // The scale is set to 1 first, so each punch starts from full size.
        selectImgArray[PicturesBelow].Scaled(1).PunchScale(0.1f, 0.4f);
    }
}
