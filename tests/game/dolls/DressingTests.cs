/*
 * Plays the task card and the dressing screen by pointer, from the first tap at home to handing
 * the look in. Tests reach the screen through the steps in Dressing, then compare what is visible
 * with the outfit in DollData and with DollProxy. Several of them tap during a load, a video or a
 * change of screen, so their waits, and the places without one, are part of what is tested.
 */
using static Halvenmoor.Tests.Dressing;

namespace Halvenmoor.Tests;

public sealed class DressingTests : IDisposable
{
    /// <summary>Sweet, and it repels the blouse and the skirt.</summary>
    const int Dress = 310040201;
    const int LockedShoes = 310040801,
        VideoHat = 310041105;

    /// <summary>
    /// The dress is saved as unlocked before the game starts, so tests can put it on without
    /// earning it.
    /// </summary>
    readonly Player player = Player.AtHome(new Setup().Saving(Constant.Setting.Doll_Unlock.Fill(Dress), true));

    /// <summary>
    /// `Dresser` casts the current procedure, so this can be read only while the dressing screen is
    /// running.
    /// </summary>
    DollData Outfit => player.Dresser.DollData;
    static int TimesDressed => DollProxy.Instance.GetDollDressTimeByDollId(Player.TutorialDoll);

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheTaskCardShowsTheDrawnTaskAndLeavesNothingBehind()
    {
        var card = player.OpenTaskCard();
        var dolls = DollProxy.Instance;
        Assert.All(dolls.GetDollPartList(), part => Assert.True(player.Sees($"taskPart{part}")));
        Assert.Equal(dolls.GetDollTagList().Count, player.Host.Screen.Shown().OfType<TagView>().Count());
        Assert.Single(GameEntry.Entity.Entities);
        player.Tap("close").WaitUntilClosed<DollTaskForm>().Wait(0.5f);
        // The default passed here is 0, so reading -1 proves that closing the card wrote the
        // value.
        Assert.Equal(-1, GameEntry.DataNode.GetData(Constant.DataNode.DollScene_DollId, 0));
        AssertNoPreview();

        // Once more, closed while she is still loading.
        player.Tap("scene1004/doll1/dollBtn").Until(() => GameEntry.Base.dollPicCamera.Active);
        Assert.Empty(GameEntry.Entity.Entities);
        // The wait that follows gives the interrupted load time to finish; a doll that arrives
        // late must not bring the preview back.
        card.Close(ignoreFade: true);
        player.Wait(0.5f);
        AssertNoPreview();

        void AssertNoPreview()
        {
            Assert.IsType<ProcedureHome>(player.Procedure);
            Assert.Empty(GameEntry.Entity.Entities);
            Assert.True(GameEntry.Base.dollPicCamera is { Active: false, Target: null });
        }
    }

    [Fact]
    public void TheTaskFollowsWhatGoesOnAndWhatComesOff()
    {
        player.StartDressing();
        AssertTask(sweet: 1, casual: 0); // Her own hair.
        player.Choose(Blouse, Skirt, Shoes);
        // Hair, blouse, skirt and shoes are all Sweet, which makes 4, and the skirt alone is
        // Casual.
        AssertTask(sweet: 4, casual: 1, 5, 6, 8);
        player.Choose(Dress);
        // The dress drives out blouse and skirt: hair, shoes and dress make 3 Sweet, and only part
        // 8 stays ticked.
        AssertTask(sweet: 3, casual: 0, 8);
        // Tapping a worn item takes it off, leaving hair and dress.
        player.Choose(Shoes);
        AssertTask(sweet: 2, casual: 0);
        Assert.False(player.Sees($"item{Shoes}/selected"));

        void AssertTask(int sweet, int casual, params int[] ticked)
        {
            Assert.Equal($"x{sweet}", player.Reading($"taskTag{Sweet}/count/countT"));
            Assert.Equal($"x{casual}", player.Reading($"taskTag{Casual}/count/countT"));
            Assert.Equal(
                ticked,
                DollProxy.Instance.GetDollPartList().Where(part => player.Sees($"taskPart{part}/check"))
            );
        }
    }

    [Fact]
    public void HerEyesAreSeenCloseUpAndCannotBeTakenOff()
    {
        player.StartDressing();
        var (eyes, camera) = (Outfit.GetDollPartItem(16), player.Dresser.mainCamera);
        // The drag scrolls the row of parts until the eyes can be reached. Choosing the pair she
        // already has would take off any other item, but here it must stay.
        player.Drag(new(56, 200), new(56, 900)).Wait(1).Choose(eyes).Wait(1.1f);
        Assert.Equal(eyes, Outfit.GetDollPartItem(16));
        Assert.True(player.Sees($"item{eyes}/selected"));
        Assert.Equal((24, 0.65f), (camera.FieldOfView, MathF.Round(camera.Position.Y, 3)));

        // The second part is tapped while the camera is still on its way back, and it must
        // nevertheless end at the full view.
        player.Tap("part11/btn").Tap("part12/btn").Wait(1.1f);
        Assert.Equal((50, 0.5f), (camera.FieldOfView, MathF.Round(camera.Position.Y, 3)));
    }

    [Fact]
    public void ALockedItemOnlyShowsItselfAndAnAdvertisedOneTakesAWholeVideo()
    {
        player.StartDressing().Choose(LockedShoes).WaitFor<DollItemUnlockForm>();
        player.Tap("okBtn").WaitUntilClosed<DollItemUnlockForm>();
        Assert.False(DollProxy.Instance.GetDollItem(LockedShoes));

        // Closing the video early leaves the item marked as advertised. The next tap plays one to
        // its end, which unlocks the hat but does not put it on; that takes a further tap.
        player.Choose(VideoHat).Tap("advertClose").Wait(0.5f);
        Assert.True(player.Sees($"item{VideoHat}/ad"));
        player.Choose(VideoHat).Until(() => !player.Sees($"item{VideoHat}/ad"));
        Assert.True(Outfit.IsEmptyDress);
        player.Choose(VideoHat);
        Assert.Equal(VideoHat, Outfit.GetDollPartItem(11));
    }

    [Fact]
    public void ASecondAdvertisedItemTappedBeforeTheVideoCoversTheScreenIsNotTheOneUnlocked()
    {
        const int videoGlasses = 310040902;
        player.StartDressing().Tap("part11/btn");
        // Both handlers are taken beforehand because the two items sit under different parts. They
        // can then be called one after the other with no frame between.
        var hat = ((Button)player.Find($"item{VideoHat}/btn")).OnClick!;
        player.Tap("part9/btn");
        var glasses = ((Button)player.Find($"item{videoGlasses}/btn")).OnClick!;

        // On a phone the video covers the screen some frames after it was asked for.
        hat();
        glasses();
        player.WatchVideo().Step();

        Assert.Equal(
            (true, false),
            (DollProxy.Instance.GetDollItem(VideoHat), DollProxy.Instance.GetDollItem(videoGlasses))
        );
    }

    [Fact]
    public void ACellThatIsRefilledAtOnceShowsItsLastItem()
    {
        player.StartDressing();
        // `ToList` finds both points before the first press. The two taps then fall in one frame,
        // so cells filled for part 2 are refilled for part 8 while their first icons may still be
        // loading.
        foreach (var point in ((string[])["part2", "part8"]).Select(part => player.Find(part).Bounds.Center).ToList())
        {
            player.Host.Pointers.Press(point);
            player.Host.Pointers.Release(point);
        }
        var icon = (Image)player.Wait(1).Find($"item{LockedShoes}/icon");
        Assert.Equal(AssetUtility.GetDollItemIconAsset(LockedShoes), icon.Source);
    }

    [Fact]
    public void ADragTurnsHerAlikeOnEveryVisit()
    {
        for (var visit = 0; visit < 2; visit++)
        {
            player.StartDressing().Drag(new(250, 800), new(550, 800), frames: 3);
            // Starting from 15 degrees, 300 units at 0.2 degrees each turn her back by 60, which
            // gives 315. A rotation kept from the first visit would show as a different angle on
            // the second.
            Assert.Equal(360 + 15 - 0.2f * 300, Euler.Of(Outfit.Rotation).Y, tolerance: 0.1f);
            player.Tap("back").UntilHome();
        }
        Assert.Equal(0, TimesDressed);
    }

    [Fact]
    public void ALookIsHandedInOnceAndCannotChangeAfterwards()
    {
        player.StartDressing().Choose(Blouse);
        // Positions are read before submitting, so the later taps hit the same spots whatever is
        // there by then. A tap on the worn blouse would normally take it off.
        var (submit, blouse) = (player.Find("submitBtn").Bounds.Center, player.Find($"item{Blouse}").Bounds.Center);
        player.TapAt(submit).TapAt(submit).TapAt(blouse).WaitFor<DollResultForm>();
        Assert.Equal(1, TimesDressed);
        Assert.Equal(Blouse, Outfit.GetDollPartItem(5));
        Assert.Equal(Outfit.GetDollPartItemArray(), DollProxy.Instance.LoadDollItem(Player.TutorialDoll));
    }

    [Fact]
    public void TheStageIsUpInTheVeryFrameInWhichTheRoomGoes()
    {
        // `Until` stops at the first frame without the room, so a curtain that came even one frame
        // later would fail the next line.
        player.StartDressing().Choose(Blouse).Tap("submitBtn").Until(() => !player.Sees("roomBgImg"));
        Assert.NotNull(Scenes.Find("curtain"));
    }

    [Fact]
    public void AnEmptyLookIsCountedButNotStored()
    {
        player.StartDressing().HandIn();
        Assert.Equal(1, TimesDressed);
        Assert.False(Saves.Has(Constant.Setting.Doll_Item.Fill(Player.TutorialDoll)));
    }

    [Fact]
    public void LeavingWhileThePortraitIsTakenStartsNoFinish()
    {
        // The dresser is kept in a variable because `player.Dresser` would cast the home procedure
        // once she has left.
        var dresser = player.StartDressing().Choose(Blouse).Dresser;
        player.Tap("submitBtn").Tap("back").UntilHome().Wait(5);
        Assert.NotEqual("cicle", dresser.DollData.Anima);
        Assert.Null(player.Form<DollResultForm>());
    }
}
