/*
 * Goes through the studio in one sitting: the empty album first, then dressing the doll, taking
 * five photos and looking at them in the album. The order matters, as the later album shots need
 * the photos.
 */
namespace Halvenmoor.Workbench;

sealed class StudioTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.AtHome(setup).EnterStudio();
        player.Wait(0.5f).Shot("arrival").OpenAlbum().Shot("album-empty").Tap("back").WaitUntilClosed<AlbumForm>();
        player.Tap("dressBtn").WaitFor<DollPhotoForm>();
        player.PutOn(310040101, 310040504, 310040604, 310040804).Wait(1).Shot("dressing");
        player.PutOn(310041103).Wait(1.2f).Shot("close-up").Tap("submitBtn").WaitUntilClosed<DollPhotoForm>();
        // Takes poses 3 to 7 with backgrounds 1, 2, 3, 4 and 1 again.
        for (var shot = 0; shot < 5; shot++)
        {
            player.Tap("poseBtn").Pick("itemScrollView", $"pose{shot + 3}/btn");
            player.Tap("photoBgBtn").Tap($"background{shot % 4 + 1}/btn").TakePhoto();
        }
        player.Tap("background3/btn").Drag(new(375, 700), new(335, 700)).Wait(0.5f).Shot("backgrounds");
        player.OpenAlbum().Wait(0.4f).Shot("album").Tap("cell1/photo/photoBtn").Wait(0.6f).Shot("preview");
    }
}
