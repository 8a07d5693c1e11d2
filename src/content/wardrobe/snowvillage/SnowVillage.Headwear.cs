/*
 * Builds the hats, hoods, headbands and eyewear of the snow collection, each as one Shape summed
 * from small solids. Crowns, brims and bands are lathed or gridded around the y axis with the
 * front towards -z, then handed to Hat or Perch, which take the tilt. Ear flaps, muffs and goggles
 * are instead placed at head height, y about .54 to .76, and attached with On(Bone.Head). Side
 * pieces are modelled once at positive x or a positive angle and doubled by Paired.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    /// <summary>The crown of a snug hat, pulled down a little further than a brimmed one.</summary>
    static Shape Dome(Fabric fabric, float height = .125f) =>
        Lathe([(0, height), (.085f, height - .012f), (.155f, height * .56f), (.188f, .005f), (.192f, -.02f)], fabric);

    /// <summary>
    /// Sweeps a six-sided ring around the head: 72 columns of 5 degrees close the circle, and rows
    /// of 60 degrees close the cross-section, which is squashed to .8 of its height sideways.
    /// </summary>
    static Shape FurBrim(Fabric fur, float radius = .192f) =>
        Grid.Of(
            72,
            6,
            (column, row) =>
            {
                // The absolute sine peaks every 4 columns, or 20 degrees, which makes 18 tufts.
                // The thickness runs from .018 at column 0 to .025 at column 2 and back to .018 at
                // column 4.
                var swell = .018f + .007f * MathF.Abs(SinOf(column * 45));
                return Outward(column * 5) * (radius + swell * .8f * SinOf(row * 60))
                    + Vector3.UnitY * (swell * CosOf(row * 60) - .016f);
            },
            fur
        );

    /// <summary>Flaps over the ears, each with a bobble on a cord.</summary>
    static Shape EarFlaps(Fabric cloth, Fabric bobble) =>
        (
            Ball(.02f, .088f, .06f, cloth).Roll(5).Move(.206f, .7f, -.005f)
            + Tube([new(.213f, .625f, -.02f), new(.222f, .59f, -.035f), new(.222f, .55f, -.04f)], .004f, cloth)
            + Ball(.021f, bobble).Move(.222f, .54f, -.04f)
        )
            .On(Bone.Head)
            .Paired();

    static Shape BobbleHat() =>
        Hat(
            Dome(Nordic(Red, White, .1f), .14f)
                + Lathe([(.178f, .022f), (.198f, .016f), (.205f, -.024f), (.19f, -.034f)], Knit(White, .024f))
                + Pompom(White, .095f).Move(0, .168f, 0)
                + Holly(.09f).Yaw(35).Move(.12f, 0, -.174f),
            side: -6
        );

    /// <summary>
    /// Shards stand 13 degrees apart, and the Sign term pushes each half out by 7 more, leaving a
    /// 27 degree gap for the snowflake at the front. Since i - 3.5 is never zero, no shard lands in
    /// it. Lengths fall from .106 beside the gap to .052 at the ends.
    /// </summary>
    static Shape IceCrown() =>
        Headband(Glacier.Glossy)
        + Shape.Times(
            8,
            i =>
                OnHeadband(
                    Shard(White.FadingTo(Glacier), .115f - MathF.Abs(i - 3.5f) * .018f, .036f, .55f),
                    (i - 3.5f) * 13 + MathF.Sign(i - 3.5f) * 7
                )
        )
        + OnHeadband(Snowflake(Ice, .15f).Move(0, .062f, -.014f) + Gem(Glacier, .03f).Move(0, .062f, -.026f), 0);

    static Shape Earmuffs() =>
        Headband(Stripes(Blush, White, .03f), .03f)
        + (
            Pompom(White, .135f).Scale(.68f, 1, 1).Move(.214f, .68f, -.035f)
            + (Ball(.036f, .036f, .012f, Blush) + Snowflake(Frost, .058f).Move(0, 0, -.012f))
                .Yaw(55)
                .Move(.243f, .68f, -.066f)
        )
            .On(Bone.Head)
            .Paired();

    /// <summary>Sets a feature on the front of a <see cref="Dome"/>.</summary>
    static Shape OnDome(Shape feature, float azimuth, float reach, float y) =>
        feature.Pitch(26).Move(0, y, -reach).Yaw(azimuth);

    /// <summary>
    /// The white glint is centred about on the surface of the bead, up and to one side, so it stays
    /// visible on the -z face.
    /// </summary>
    static Shape BeadEye() => Ball(.013f, .016f, .007f, Coal.Glossy) + Ball(.004f, White).Move(-.003f, .006f, -.006f);

    /// <summary>
    /// Each face piece has its own reach, and the bead's .177 against .163 for the white patch is
    /// what keeps the eye in front of it. EarFlaps is added outside Hat because its points are
    /// already at head height, while everything inside Hat is measured from the hat's own origin.
    /// </summary>
    static Shape PenguinHood() =>
        Hat(
            Dome(Midnight, .135f)
                + FurBrim(White)
                + (
                    OnDome(Ball(.05f, .046f, .016f, White), 18, .163f, .048f)
                    + OnDome(BeadEye(), 19, .177f, .056f)
                    + OnDome(Ball(.014f, .009f, .004f, Blush), 28, .184f, .032f)
                ).Paired()
                + OnDome(Ball(.027f, .015f, .03f, Carrot.Glossy).Pitch(-30), 0, .188f, .034f)
                + Shape.Times(3, i => Leaf(Midnight, .05f).Roll(i * 35 - 35).Move(0, .128f, 0)),
            back: 10
        ) + EarFlaps(Midnight, Carrot);

    /// <summary>
    /// The nose is moved within the muzzle before OnDome, so both lean and turn together as one
    /// feature.
    /// </summary>
    static Shape PolarBearHood() =>
        Hat(
            Dome(White, .13f)
                + FurBrim(Ice)
                + (
                    (Ball(.046f, .046f, .022f, White) + Ball(.026f, .026f, .01f, Blush).Move(0, .003f, -.016f)).Move(
                        .128f,
                        .118f,
                        -.02f
                    ) + OnDome(BeadEye(), 22, .16f, .064f)
                ).Paired()
                + OnDome(
                    Ball(.042f, .03f, .026f, Oat) + Ball(.016f, .011f, .009f, Coal.Glossy).Move(0, .004f, -.024f),
                    0,
                    .172f,
                    .042f
                ),
            back: 10
        ) + EarFlaps(White, Ice);

    static Shape Antlers()
    {
        // The ball, slightly wider than the tube, caps its last point. An empty path would fail at
        // path[^1].
        Shape Tine(float radius, params Vector3[] path) =>
            Tube(path, radius, Bark) + Ball(radius * 1.15f, White).Move(path[^1]);
        // The two side tines start inside the thickness of the main one, which hides the joints;
        // move their first points along if the main path changes.
        var antler =
            Tine(.012f, default, new(.004f, .05f, 0), new(-.002f, .1f, 0), new(-.026f, .14f, 0))
            + Tine(.01f, new(.003f, .04f, 0), new(.035f, .06f, 0), new(.05f, .09f, 0))
            + Tine(.009f, new(0, .065f, 0), new(-.028f, .072f, 0), new(-.046f, .092f, 0));
        var ear = Leaf(Ginger, .095f, .7f) + Leaf(Blush, .062f, .55f).Move(0, .012f, -.006f);
        return Headband(Red)
            + (
                OnHeadband(antler, 28)
                + OnHeadband(ear.Roll(-14), 58)
                + OnHeadband(Holly(.07f).Move(0, .008f, -.018f), 32)
            ).Paired();
    }

    /// <summary>
    /// The snow cap tops out at .128, above the hat's own .105, and the red band is a little wider
    /// than the wall it circles, so neither is swallowed by the black.
    /// </summary>
    static Shape SnowmanHat() =>
        Perch(
            Lathe([(0, .105f), (.06f, .105f), (.068f, .095f), (.056f, .02f), (.056f, 0)], Coal.Satin)
                + Lathe([(.05f, .012f), (.085f, .008f), (.108f, .014f), (.085f, -.004f), (0, -.004f)], Coal.Satin)
                + Lathe([(.056f, .046f), (.063f, .04f), (.061f, .014f), (.055f, .008f)], Red.Satin)
                + Lathe([(0, .128f), (.05f, .122f), (.077f, .1f), (.062f, .086f)], White, ribs: 7, ribDepth: .12f)
                + Holly(.07f).Yaw(25).Move(.028f, .032f, -.062f),
            side: 16
        );

    /// <summary>
    /// One turn as t goes from 0 to 1, with six gentle corners: the radius swings between .055 and
    /// .061, largest at t = 0 and every sixth after.
    /// </summary>
    static Vector2 CrystalRim(float t) =>
        new Vector2(CosOf(t * 360), SinOf(t * 360)) * (.058f + .003f * CosOf(t * 2160));

    /// <summary>One wide padded frame, with no glass to hide her eyes.</summary>
    static Shape Goggles()
    {
        // Traces the frame as a rounded rectangle, clockwise in x and y from the top centre, and
        // bends it back around the face as x grows.
        Vector3 Rim(float t)
        {
            var (across, up) = (SinOf(t * 360), CosOf(t * 360));
            // Powers below 1 push the curve out towards the corners. Abs and CopySign are needed
            // because a fractional power of a negative number is NaN. At t = 1/8 the sine .707
            // becomes .785, so x is about .111.
            var x = .142f * MathF.CopySign(MathF.Pow(MathF.Abs(across), .7f), across);
            // Lifts the lower edge over the nose by up to .036. Where up changes sign, x is about
            // .142, far beyond the .05 limit, so the outline has no step.
            var nose = up < 0 ? .036f * Smooth(.05f, 0, MathF.Abs(x)) : 0;
            return new(
                x,
                .643f + .058f * MathF.CopySign(MathF.Pow(MathF.Abs(up), .55f), up) + nose,
                -.19f + x * x * 2.2f
            );
        }
        // The 41 samples include both t = 0 and t = 1, which coincide and close the loop. The
        // strap below starts at x .142, z -.142, close to the frame's outer edge, so move the two
        // together.
        Vector3[] rim = [.. Enumerable.Range(0, 41).Select(i => Rim(i / 40f))];
        return (
            Sweep(t => Spline(rim, t), _ => .009f, Carrot.Glossy, facing: _ => -Vector3.UnitZ, sides: 6)
            + (
                Sweep(
                    t => Spline([new(.142f, .645f, -.142f), new(.172f, .648f, -.09f), new(.186f, .65f, -.01f)], t),
                    _ => .018f,
                    Midnight,
                    .25f,
                    _ => Vector3.UnitX
                ) + Snowflake(Frost, .046f).Yaw(30).Move(.138f, .678f, -.16f)
            ).Paired()
        ).On(Bone.Head);
    }
}
