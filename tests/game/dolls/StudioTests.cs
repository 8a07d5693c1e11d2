/*
 * Works the photo studio as a player would: dressing the doll, choosing pose and background,
 * taking photos and looking at them in the album. Player carries out the taps, while Outfit, Worn
 * and Scene read the resulting state from the running ProcedurePhoto and the room picture. Several
 * tests leave the studio or restart the game in between, to tell what is saved from what lasts
 * only for a visit.
 */
namespace Halvenmoor.Tests;

public sealed class StudioTests
{
    const int Ruby = 210040005;
    const int Gown = 310040204,
        Purse = 310041401,
        Bow = 310041103;
    const int BagPart = 14;

    [Fact]
    public void APhotoIsFoundAfterARestartPreviewedAndDeleted()
    {
        using var player = Player.AtHome().EnterStudio();
        Dress(player, Dressing.Blouse, Bow).Tap("pose3/btn").Tap("photoBgBtn").Tap("background2/btn");
        // Dragging sideways turns the doll. The check that she has really turned gives the later
        // comparison of rotations its meaning.
        player.Drag(new(375, 700), new(335, 700));
        var (worn, turn) = (Worn(player), Outfit(player).Rotation);
        Assert.NotEqual(Quaternion.Identity, turn);
        player.TakePhoto().Tap("back").UntilHome().Relaunch().UntilHome().EnterStudio();

        // The bow is gone after the restart, so if it is seen again in the preview it must come
        // from the saved photo.
        var plain = Worn(player);
        Assert.DoesNotContain(Bow, plain);
        player.OpenAlbum();
        Assert.EndsWith("photoMini_1.png", ((Image)player.Find("photoBg")).Source);
        // The banner is hidden while the album is open and must return once it has closed.
        Assert.False(SdkInterface.Instance.showBanner);

        player.Tap("cell0/photo/photoBtn").Wait(0.1f);
        Assert.Equal(worn, Worn(player));
        // Cell pose3 gives photo3, but background2 gives photo_1, as the room pictures count from
        // 0.
        Assert.Equal(("photo3", "photo_1"), Scene(player));
        // The dot product of two equal unit rotations is 1; the tolerance allows for rounding.
        Assert.Equal(1, Quaternion.Dot(turn, Outfit(player).Rotation), 0.0001f);

        player.Tap("previewBackBtn").Wait(0.1f);
        // The preview borrows the studio's doll, so leaving it must restore her clothes as well as
        // pose and room.
        Assert.Equal(plain, Worn(player));
        Assert.Equal(("photo1", "photo_0"), Scene(player));

        Assert.False(player.Tap("deleteBtn").Sees("photoImg"));
        Assert.Empty(Studio.ListPhotos());
        player.Tap("back").WaitUntilClosed<AlbumForm>();
        Assert.True(SdkInterface.Instance.showBanner);
        Assert.True(player.OpenAlbum().Sees("emptyHint"));
    }

    /// <summary>The album opens a frame or more after it is asked for: Back pressed meanwhile must not leave it at home.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAlbumAskedForJustBeforeBackIsNotLeftOverHome(int framesBetween)
    {
        using var player = Player.AtHome().EnterStudio();
        // The handlers are called directly, so exactly framesBetween frames pass between the two
        // clicks.
        var back = ((Button)player.Find("back")).OnClick!;
        ((Button)player.Find("albumBtn")).OnClick!();
        player.Step(framesBetween);
        back();
        // The extra second gives a late album time to show itself before the open forms are
        // listed.
        player.UntilHome().Wait(1);

        Assert.Equal([nameof(HomeForm)], GameEntry.UI.OpenForms.Select(form => form.GetType().Name));
    }

    [Theory]
    [InlineData("poseBtn", "pose8", "photo8", "photo_0")]
    [InlineData("photoBgBtn", "background5", "photo1", "photo_4")]
    public void AVideoUnlocksForGoodButDoesNotSelect(string page, string cell, string pose, string room)
    {
        using var player = Player.AtHome().EnterStudio().Tap(page);
        // An abandoned video must leave the badge in place; only a watched one removes it.
        Assert.True(player.Pick("itemScrollView", $"{cell}/btn").AbandonVideo().Find(cell).Find("ad")!.Active);
        Assert.False(player.Tap($"{cell}/btn").WatchVideo().Find(cell).Find("ad")!.Active);
        // Watching unlocks the cell but leaves the first pose and room selected.
        Assert.Equal(("photo1", "photo_0"), Scene(player));

        // After a restart a plain tap selects the cell, so the unlock was saved.
        player.Relaunch().UntilHome().EnterStudio().Tap(page).Pick("itemScrollView", $"{cell}/btn").Wait(0.1f);
        Assert.Equal((pose, room), Scene(player));
    }

    [Fact]
    public void ASecondLockedPoseTappedBeforeTheVideoCoversTheScreenIsNotTheOneUnlocked()
    {
        using var player = Player.AtHome().EnterStudio().Tap("poseBtn");
        ((ScrollView)player.Find("itemScrollView")).Progress = 1;
        // Stepping inside the filter gives the scrolled list time to settle before each look.
        // ToArray fixes the result now; a lazy query would run again after the unlock and leave
        // out the pose just won.
        var locked = Enumerable
            .Range(1, DollProxy.Instance.GetPhotoPoseCount())
            .Where(id => !DollProxy.Instance.GetPhotoPoseUnlock(id) && player.Step(2).Sees($"pose{id}/btn"))
            .ToArray();
        // On a phone the video covers the screen some frames after it was asked for.
        ((Button)player.Find($"pose{locked[0]}/btn")).OnClick!();
        ((Button)player.Find($"pose{locked[1]}/btn")).OnClick!();
        player.WatchVideo().Step();

        Assert.True(DollProxy.Instance.GetPhotoPoseUnlock(locked[0]));
        Assert.False(DollProxy.Instance.GetPhotoPoseUnlock(locked[1]));
        // One video event only: the second click must not have asked for another video.
        Assert.Single(player.Lines, line => line.Contains("ReportEvent {\"eventName\":\"video_"));
    }

    [Fact]
    public void ABagPutAsideComesBackOnlyToTheOutfitItWasTakenFrom()
    {
        using var player = Player.AtHome(null, Ruby);
        // Both poses put the bag aside. They are unlocked beforehand so that a tap selects them
        // without a video.
        DollProxy.Instance.UnlockPhotoPose(11);
        DollProxy.Instance.UnlockPhotoPose(12);
        // The photo is taken before the purse is put on, so the album holds an outfit without it.
        Dress(player.EnterStudio().TakePhoto(), Purse);
        // Selects the pose, then reads the bag she holds; 0 means none.
        int BagIn(int pose) => Outfit(player.Pick("itemScrollView", $"pose{pose}/btn")).GetDollPartItem(BagPart);
        // The order matters: going from 11 to 12 with empty hands must not forget the purse, which
        // pose 2 brings back.
        Assert.Equal([0, 0, Purse, 0], [BagIn(11), BagIn(12), BagIn(2), BagIn(11)]);

        // The purse is still put aside from pose 11. The previewed photo is another outfit and
        // must not receive it, yet it must be there for her own afterwards.
        player.OpenAlbum().Tap("cell0/photo/photoBtn");
        Assert.DoesNotContain(Purse, Worn(player));
        player.Tap("previewBackBtn").Tap("back").WaitUntilClosed<AlbumForm>();
        Assert.Equal([Purse, 0], [BagIn(2), BagIn(11)]);

        // A new visit starts without the purse.
        player.Tap("back").UntilHome().EnterStudio();
        Assert.DoesNotContain(Purse, Worn(player));
    }

    [Fact]
    public void BackUndoesADressingExactlyAndReturnsTheCamera()
    {
        using var player = Player.AtHome(null, Player.TutorialDoll, Ruby).EnterStudio();
        var camera = ((ProcedurePhoto)player.Procedure!).mainCamera;
        // The blouse and skirt are confirmed and form the state to return to; only the dressing
        // after them is undone.
        var (before, view) = (Worn(Dress(player, Dressing.Blouse, Dressing.Skirt)), player.Find("dollPicRawImg"));

        player.Tap("dressBtn").WaitFor<DollPhotoForm>();
        // The wait lets the camera finish moving to the close view before its field of view is
        // read.
        player.PutOn(Gown, Dressing.Shoes, Bow).Wait(1.1f);
        Assert.Equal(("photo1", DollView.CloseFieldOfView), (Outfit(player).Anima, camera.FieldOfView));
        player.Tap("back").WaitUntilClosed<DollPhotoForm>().Wait(1.1f);

        Assert.Equal(before, Worn(player));
        Assert.Equal(DollView.WideFieldOfView, camera.FieldOfView);
        Assert.Same(((Image)view).Sprite, camera.Target);
    }

    [Fact]
    public void OnlyWhatCanBeWornFromUnlockedScenesIsOffered()
    {
        const int sailorHat = 310011101,
            rubysHat = 310041102;
        // The sailor hat is saved as unlocked and must still be missing from the list, so its own
        // unlock is not enough.
        using var player = Player.AtHome(new Setup().Saving(Constant.Setting.DollItem_Unlock.Fill(sailorHat), true));
        player.EnterStudio().Tap("dressBtn").WaitFor<DollPhotoForm>();
        player.Pick("partBar", "part11/btn");
        Assert.Equal(
            [true, false, false],
            [player.Sees($"item{Bow}"), player.Sees($"item{sailorHat}"), player.Sees($"item{rubysHat}")]
        );
        // Items that have yet to be unlocked are offered too, marked with a badge.
        Assert.Contains(player.Find("itemPartRT").Tree(), badge => badge is { Name: "ad", IsLive: true });
    }

    /// <summary>
    /// Works only while the studio is the running procedure; anywhere else the cast or the null
    /// procedure throws.
    /// </summary>
    static DollData Outfit(Player player) => ((ProcedurePhoto)player.Procedure!).DollData;

    /// <summary>
    /// Copies the items into a new array, so a list kept for comparison does not change with the
    /// doll.
    /// </summary>
    static int[] Worn(Player player) => [.. Outfit(player).GetDollPartItemArray()];

    static (string Pose, string? Room) Scene(Player player) =>
        (Outfit(player).Anima, Path.GetFileNameWithoutExtension(((Image)player.Find("studio/roomBgImg")).Source));

    /// <summary>
    /// Confirms with the submit button, so the clothes stay on. A test of Back must open the form
    /// itself.
    /// </summary>
    static Player Dress(Player player, params int[] itemIds)
    {
        player.Tap("dressBtn").WaitFor<DollPhotoForm>();
        return player.PutOn(itemIds).Tap("submitBtn").WaitUntilClosed<DollPhotoForm>();
    }
}
