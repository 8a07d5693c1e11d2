/*
 * Follows a doll's blind box from the first shake to the finished doll, then opens an item box.
 * Waits on state reach each stage, and the short fixed waits after them pick the moment within an
 * animation, so changing one shifts the later shots.
 */
namespace Halvenmoor.Workbench;

sealed class BlindBoxTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(
            setup.PastTutorial().Saving(Constant.Setting.DollProxy_UnlockNextDollCount, 1)
        );
        player.Until(() => player.Procedure is ProcedureBlindBox { UnlockDollId: > 0 });
        player.Wait(0.65f).Shot("shake").Until(() => player.SeesBoxHand).Wait(0.4f).Shot("sticker");
        player.TapBox().Wait(0.3f).Shot("peel").Wait(0.35f).Shot("bag-flies");
        // Measured from the zipper's centre, the first drag runs from y +220 to -40, and the
        // second, in two frames, only from +220 to +160.
        var zip = player.Find("zipper").Bounds.Center + new Vector2(0, 220);
        player.Wait(0.4f).Shot("bag").Drag(zip, zip - new Vector2(0, 260)).Shot("unzipping");
        player.Drag(zip, zip - new Vector2(0, 60), frames: 2).Wait(0.2f).Shot("leap").Wait(0.8f).Shot("item");
        player.Tap("BlindBoxForm.Collect").OpenBag().OpenBag();
        player.Until(() => player.SeesBoxHand).Wait(0.4f).Shot("last-sticker").OpenBag();
        player.Until(() => player.SeesBoxHand).Wait(0.4f).Shot("lid").TapBox().Wait(0.12f).Shot("opening");
        player.Wait(0.6f).Shot("surprise").Wait(1).Tap("dollItem1/btn").Wait(0.5f).Shot("dressing");
        player.Tap("dollItem2/btn").Tap("dollItem3/btn").Tap("dollItem4/btn").Wait(0.6f).Shot("congratulations");
        player.Wait(1.5f).Shot("done");

        // Added before Done is tapped, because the next line waits for a further box with a
        // zipper.
        DollProxy.Instance.AddRandomUnlockDollItemCount();
        player.Tap("BlindBoxForm.Done").Until(() => player.Sees("zipper")).WaitFor<BlindBoxForm>();
        player.Wait(0.5f).Shot("item-box").Unzip().Wait(1.2f).Shot("item-box-open");
    }
}
