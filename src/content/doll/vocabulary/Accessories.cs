using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

/// <summary>Ways of wearing things: each takes a shape made at the origin and puts it on the doll.</summary>
public static class Accessories
{
    /// <summary>A hat's opening has this radius; its crown must rise at least <see cref="HatHeight"/> to clear the hair.</summary>
    public const float HatRadius = .176f,
        HatHeight = .095f;

    /// <summary>Puts on a hat whose opening lies round the origin, tipped back and to one side by some degrees.</summary>
    public static Shape Hat(Shape hat, float back = 14, float side = 0) =>
        hat.Scale(1, 1, .93f).Move(0, .112f, 0).Pitch(back).Roll(side).Move(Body.HeadCentre).On(Bone.Head);

    /// <summary>Stands a small thing, such as a crown or a toy hat, on top of the hair.</summary>
    public static Shape Perch(Shape ornament, float side = 0, float back = -8) =>
        ornament
            .Move(0, Body.Skull.Y * (Hair.Volume - .07f), 0)
            .Pitch(back)
            .Roll(side)
            .Move(Body.HeadCentre)
            .On(Bone.Head);

    public static Shape BrimmedHat(Fabric fabric, Fabric band, float brim = .09f, float height = .115f) =>
        Lathe(
            [(0, height), (.09f, height - .006f), (.15f, height * .62f), (HatRadius, .012f), (HatRadius + .004f, 0)],
            fabric
        )
        + Lathe(
            [
                (HatRadius - .01f, .006f),
                (HatRadius + brim * .55f, 0),
                (HatRadius + brim, -.014f),
                (HatRadius + brim * .55f, -.011f),
                (HatRadius - .02f, -.004f),
            ],
            fabric
        )
        + Lathe([(.16f, .047f), (.171f, .04f), (HatRadius + .006f, .01f), (HatRadius, .002f)], band);

    public static Shape Beret(Fabric fabric, Fabric band) =>
        Lathe([(0, .118f), (.11f, .108f), (.195f, .072f), (.212f, .036f), (HatRadius - .004f, .004f)], fabric)
        + Hoop(HatRadius - .003f, .011f, band);

    /// <summary>A band over the hair from temple to temple.</summary>
    public static Shape Headband(Fabric fabric, float width = .024f) =>
        Sweep(
                t => OnBand(float.Lerp(-72, 72, t)),
                t => width / 2 * MathF.Min(1, .4f + 8 * float.SinPi(t)),
                fabric,
                .42f,
                point => point - Body.HeadCentre
            )
            .On(Bone.Head);

    /// <summary>Stands an ornament on a headband, <paramref name="angle"/> degrees from the top towards +x.</summary>
    public static Shape OnHeadband(Shape ornament, float angle) =>
        ornament.Roll(-angle).Move(OnBand(angle)).On(Bone.Head);

    /// <summary>Glasses whose left rim follows an outline given round the lens's centre, for t from 0 to 1.</summary>
    public static Shape Glasses(Fabric frame, Func<float, Vector2>? rim = null, Shape? corner = null)
    {
        rim ??= t => new Vector2(SinOf(t * 360) * .059f, CosOf(t * 360) * .055f);
        Vector3 OnLens(Vector2 at) => new(.076f + at.X, .641f + at.Y, -.174f + at.X * .3f);
        Vector3 outer = OnLens(Samples().MaxBy(p => p.X)),
            inner = OnLens(Samples().MinBy(p => p.X));
        IEnumerable<Vector2> Samples() => Enumerable.Range(0, 36).Select(i => rim(i / 36f));
        var lens = Sweep(t => OnLens(rim(t)), _ => .0036f, frame.Glossy, facing: _ => -Vector3.UnitZ, sides: 6);
        var arm = Tube([outer, new(.166f, .655f, -.095f), new(.183f, .65f, -.01f)], .0028f, frame.Glossy);
        var bridge = Tube(
            [inner, inner with { X = 0, Y = inner.Y + .007f }, inner with { X = -inner.X }],
            .003f,
            frame.Glossy
        );
        return (
            (lens + arm + (corner?.Move(outer + new Vector3(-.004f, .018f, -.006f)) ?? Shape.None)).Paired() + bridge
        ).On(Bone.Head);
    }

    /// <summary>Hangs a charm about 0.04 across from each ear.</summary>
    public static Shape Earrings(Shape charm)
    {
        var hook = Ball(.0058f, Trims.Gold) + Tube([default, new(0, -.028f, 0)], .0016f, Trims.Gold);
        return (hook + charm.Move(0, -.017f - charm.Bounds.Max.Y, 0)).Move(.198f, .598f, -.02f).On(Bone.Head).Paired();
    }

    /// <summary>A ribbon round the throat with something at the front.</summary>
    public static Shape Choker(Fabric ribbon, Shape front) =>
        Clothes.NeckwearForm.Piping(Edge.Slope(.487f, .514f), .004f, ribbon) + AtThroat(front);

    public static Shape Beads(Fabric bead, Shape pendant) =>
        Clothes.NeckwearForm.PinAround(Ball(.0059f, bead), 26, Edge.Slope(.488f, .512f), 0) + AtThroat(pendant, .478f);

    public static Shape AtThroat(Shape ornament, float y = .497f) =>
        ornament.Pitch(12).Move(0, y, -.08f).On(Bone.Chest);

    /// <summary>A pair of wings, from the left one: flat, with its root at the origin, spreading towards +x.</summary>
    public static Shape Wings(Shape left) => left.Yaw(-5).Move(Skeleton.Joint(Bone.WingL).At).On(Bone.WingL).Paired();

    /// <summary>Carries something on the back, its front turned away from the doll. Keep it thin: long hair hangs behind it.</summary>
    public static Shape OnBack(Shape load) =>
        load.Yaw(180).Move(0, .45f, .068f - load.Bounds.Min.Z * .6f).On(Bone.Chest);

    /// <summary>Hangs a bag about 0.1 across from the right hand, by a handle.</summary>
    public static Shape Handbag(Shape bag, Fabric handle, float span = .028f)
    {
        var top = bag.Bounds.Max.Y;
        var loop = Tube(
            [
                new(-span, -.058f, 0),
                new(-span * .85f, -.02f, 0),
                default,
                new(span * .85f, -.02f, 0),
                new(span, -.058f, 0),
            ],
            .0036f,
            handle
        );
        return (loop + bag.Move(0, -.032f - top, 0)).Yaw(-25).Roll(-14).Pitch(14).Move(Skeleton.Grip).On(Bone.Bag);
    }

    static Vector3 OnBand(float angle) =>
        Body.HeadCentre
        + new Vector3(SinOf(angle), CosOf(angle) * .94f, -CosOf(angle) * .34f) * Body.Skull * (Hair.Volume + .035f);
}
