namespace Halvenmoor;

/// <summary>The side of the doll box that a bag sits in.</summary>
public enum BagSlot
{
    Left,
    Right,
    Center,
}

/// <summary>The objects of the blind-box scene, found once for a visit.</summary>
sealed class BlindBoxSet
{
    public readonly SceneObject blindBox,
        blindBoxBone,
        blindBoxBottom,
        blindBoxTop,
        dollBoxGaizi,
        dollItemBox,
        dressSlot;
    public readonly Animator blindBoxAnimator,
        dollItemBoxAnimator;
    public readonly ParticleEmitter starVfx,
        celebrateVfx;

    /// <summary>The sticker that peels. It stands in for whichever was tapped.</summary>
    public readonly MeshView animaTiezhi;
    public readonly Side left,
        right,
        center;

    public BlindBoxSet()
    {
        var asset = Scenes.Require("asset");
        blindBox = asset.Child<SceneObject>("BlindBox");
        blindBoxAnimator = blindBox.Get<Animator>()!;
        blindBoxBone = blindBox.Child<SceneObject>("bone");
        blindBoxBottom = blindBox.Child<SceneObject>("brindel");
        blindBoxTop = blindBox.Child<SceneObject>("brindel_gai");
        dollBoxGaizi = blindBox.Child<SceneObject>("gaizhi");
        animaTiezhi = blindBox.Child<MeshView>("tiezhi");
        left = SideOf("tiezhi02_left", "dollBagLeft", originYaw: -15, targetYaw: -75, boneYaw: 0);
        right = SideOf("tiezhi02_right", "dollBagRight", originYaw: 15, targetYaw: 75, boneYaw: -180);
        center = SideOf("tiezhi02", "dollBagCenter", originYaw: 15, targetYaw: 15, boneYaw: -90);
        starVfx = asset.Child<ParticleEmitter>("StarVfx");
        celebrateVfx = asset.Child<ParticleEmitter>("CelebrateVfx");
        dollItemBox = asset.Child<SceneObject>("DollItemBox");
        dollItemBoxAnimator = dollItemBox.Child<SceneObject>("bag").Get<Animator>()!;
        dressSlot = Scenes.Require("dressSlot");

        Side SideOf(string sticker, string anchor, float originYaw, float targetYaw, float boneYaw) =>
            new(
                blindBox.Child<MeshView>(sticker),
                blindBox.Child<SceneObject>(anchor),
                Euler.Rotation(0, originYaw, 0),
                Euler.Rotation(0, targetYaw, 0),
                Euler.Rotation(-90, boneYaw, 90)
            );
    }

    public Side this[BagSlot slot] =>
        slot switch
        {
            BagSlot.Left => left,
            BagSlot.Right => right,
            _ => center,
        };

    public void Celebrate()
    {
        celebrateVfx.Active = true;
        foreach (var emitter in celebrateVfx.Tree().OfType<ParticleEmitter>())
            emitter.Play();
    }

    /// <summary>Shows the bag, zipped up and waiting.</summary>
    public void ShowClosedBag()
    {
        dollItemBox.Active = true;
        dollItemBoxAnimator.Speed = 0;
        dollItemBoxAnimator.Play("Show");
    }

    /// <param name="Origin">How the box is turned as it slides in.</param>
    /// <param name="Target">How it is turned to present this side.</param>
    /// <param name="Bone">Brings the peeling sticker to this side.</param>
    public sealed record Side(
        MeshView Sticker,
        SceneObject BagAnchor,
        Quaternion Origin,
        Quaternion Target,
        Quaternion Bone
    );
}
