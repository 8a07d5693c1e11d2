/*
 * Registers the photo atlas and the room miniatures with the asset library. For the atlas, Icons
 * first warms the room pictures and models the doll, then returns a step that renders one portrait
 * per pose into the same dictionary. A Miniature crops its room picture once and serves later
 * requests from that copy.
 */
using SkiaSharp;

namespace Halvenmoor.Content;

/// <summary>The studio's small pictures, made from the poses and the rooms themselves so that they can never go stale.</summary>
sealed class StudioPictures : IContent
{
    const int PoseIconSize = 224;
    const int HeadwearPart = 11;

    public void Register(AssetLibrary assets)
    {
        assets.Provide(AssetUtility.GetAtlasAsset(UIAtlasName.UIPhoto), _ => Icons(assets));
        assets.Provide(
            AssetUtility.GetDollRoomBgAsset("photoMini_*"),
            number => new Miniature(assets.Load<Texture>(AssetUtility.GetDollRoomBgAsset($"photo_{number}")))
        );
    }

    static MainThreadStep Icons(AssetLibrary assets)
    {
        // Rooms may finish in any order, as each is stored under its own icon name; two rooms with
        // the same name would throw here.
        var icons = assets
            .Rows<DRPhotoBgConfig>()
            .AsParallel()
            .Select(room =>
                (room.Id, Picture: assets.Warm(AssetUtility.GetDollRoomBgAsset(Studio.RoomMiniature(room.Id))))
            )
            .ToDictionary(room => Studio.RoomIcon(room.Id), room => (Texture)room.Picture);

        // Without her hat she is drawn larger, and the pose is easier to read.
        var outfit = DollContent.Outfits(assets)[DollSceneProcedure.StudioDollId];
        // Portraits are framed by the doll's Height, which takes in a hat, so it must go before
        // she is built.
        var doll = new Mannequin(Array.FindAll(outfit, id => Wardrobe.PartOf(id) != HeadwearPart));
        assets.PreparePictures(doll.Surfaces);
        var poses = assets.Rows<DRPhotoPoseConfig>();
        return new(() =>
        {
            var portraits = Stills.Portraits(doll, poses.Select(pose => Studio.PoseClip(pose.Id)), PoseIconSize);
            // Portraits come back in the order of the clips, so each pose is paired with its own
            // picture.
            foreach (var (pose, portrait) in poses.Zip(portraits))
                icons[Studio.PoseIcon(pose.Id)] = new PixelTexture(portrait);
            return new Atlas(icons);
        });
    }

    /// <summary>The square of a room in which the doll stands, with rounded corners.</summary>
    sealed class Miniature(Texture room) : Texture(new(Side)), IPreparable
    {
        const int Side = 400;
        const float Radius = 24;
        const float BelowHerFeet = 50;

        readonly Lazy<PixelTexture> cutOut = new(() => new(CutOut(room)));

        public void Prepare(IPlatform platform)
        {
            // Without graphics the cut waits until the texture is first rasterised.
            if (platform.Graphics is not null)
                _ = cutOut.Value;
        }

        public override Pixels Rasterise(float density) => cutOut.Value.Rasterise(density);

        static Pixels CutOut(Texture room) =>
            Pixels.Paint(
                Side,
                Side,
                canvas =>
                {
                    var zoom = Side / room.Size.X;
                    using var whole = room.Rasterise(zoom).ToImage();
                    using var corners = new SKRoundRect(SKRect.Create(Side, Side), Radius);
                    canvas.ClipRoundRect(corners, antialias: true);
                    canvas.DrawImage(whole, 0, Side - (Studio.Floor + BelowHerFeet) * zoom, SKSamplingOptions.Default);
                }
            );
    }
}
