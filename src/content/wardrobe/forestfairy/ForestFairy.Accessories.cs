/*
 * Models hats, headbands, glasses and small props as sums of simple shapes. Parts are made about
 * the origin, then tilted, moved and repeated by chained calls, and the order matters: a Move
 * before Yaw, Around or Rosette sets the radius of the ring, while one after it shifts the whole.
 * The front is toward -Z. Hat and OnHeadband take a finished shape to its place on the head, and
 * Paired adds the mirrored second side.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class ForestFairy
{
    static Shape FlowerCrown() =>
        Hat(
            Hoop(HatRadius + .002f, .007f, Moss)
                + Shape.Times(
                    9,
                    i =>
                    {
                        // The crown has nine places, 40 degrees apart. Place 0 is the front, with
                        // the rose; 1 and 8 are its neighbours at 40 and 320 degrees and carry the
                        // daisies; the rest alternate by parity.
                        var bloom =
                            i == 0 ? Rose(Briar, .095f)
                            : i is 1 or 8 ? Daisy(.074f)
                            : Flower(i % 2 == 0 ? Violet.Lighter(.3f) : Briar, Pollen, .074f);
                        var leaf = Blade(Moss, Shoot, .068f).Roll(-68).Yaw(18).Move(.026f, -.006f, .004f);
                        return (bloom + leaf).Pitch(22).Move(0, .012f, -HatRadius - .012f).Yaw(i * 40);
                    }
                )
                + Butterfly(Pollen, .075f).Roll(-22).Move(.068f, .056f, -.165f),
            back: 12
        );

    static Shape AcornCap() =>
        Hat(
            Lathe([(0, .128f), (.1f, .116f), (.17f, .072f), (.196f, .018f), (.17f, -.002f)], Cupule(Bark, .045f))
                + Hoop(.186f, .012f, Nut)
                + Tube([new(0, .12f, 0), new(.004f, .155f, 0), new(.026f, .182f, 0)], .012f, Bark)
                + (
                    OakLeaf(Moss, Shoot, .13f).Roll(-38)
                    + OakLeaf(Pine, Moss, .1f).Roll(-78).Move(0, 0, .004f)
                    + Daisy(.045f).Move(0, 0, -.008f)
                )
                    .Pitch(32)
                    .Yaw(30)
                    .Move(.1f, .04f, -.168f),
            side: 8
        );

    static Shape ToadstoolHat()
    {
        (float Radius, float Y)[] dome = [(0, .165f), (.11f, .15f), (.21f, .095f), (.268f, .02f), (.255f, -.004f)];
        // The knots that shape the dome, laid out along its front, so that a spline through them
        // can place the spots on its surface.
        var profile = Array.ConvertAll(dome, knot => new Vector3(0, knot.Y, -knot.Radius));
        Shape Spot(float along, float size)
        {
            // The slope is taken between points .02 to either side, and the spots, from .2 to .6,
            // keep that well inside 0 to 1. Swapping its two parts and negating one gives the
            // normal, which points up and forward, out of the dome.
            var slope = Spline(profile, along + .02f) - Spline(profile, along - .02f);
            return Ball(size, size, .005f, White)
                .Facing(Vector3.Normalize(new(0, -slope.Z, slope.Y)))
                .Move(Spline(profile, along));
        }
        // The second ring of seven is turned by 26 degrees, about half of 360 / 7 = 51.4, so its
        // spots sit in the gaps of the first.
        return Hat(
            Lathe(dome, Scarlet.Satin)
                + Lathe([(.262f, .004f), (.22f, -.008f), (.165f, 0)], Ivory, ribs: 20, ribDepth: .02f)
                + Spot(.6f, .028f).Around(7)
                + Spot(.42f, .022f).Yaw(26).Around(7)
                + Spot(.2f, .026f).Around(3),
            back: 17,
            side: -6
        );
    }

    static Shape BluebellHat()
    {
        // Pairs of height and radius, from the closed tip down to the flaring rim. The form adds
        // .2 to the height and the Move below takes it off again, so the hem set at .155 ends up
        // at -.045 on the hat.
        var radius = Profile((.15f, 0), (.125f, .095f), (.07f, .158f), (.01f, .184f), (-.02f, .205f), (-.05f, .25f));
        var bell = new Form((azimuth, y) => Outward(azimuth) * radius(y - .2f) + Vector3.UnitY * y, _ => Bone.Head, 32);
        return Hat(
            (
                bell.Folds(7, .006f, .33f, .24f).Wrap(.35f, Edge.Petals(.155f, 7, .055f), Mist.FadingTo(Violet).Satin)
                + bell.Out(.005f).Wrap(.35f, Edge.Petals(.285f, 6, .045f), Pine.FadingTo(Moss.Lighter(.2f)))
            ).Move(0, -.2f, 0)
                + Tube(
                    [new(0, .145f, 0), new(.008f, .185f, 0), new(.05f, .205f, -.01f), new(.095f, .19f, -.03f)],
                    .006f,
                    Moss
                )
                + Bellflower(White.FadingTo(Violet), .05f).Roll(20).Move(.095f, .192f, -.03f),
            back: 15,
            side: 6
        );
    }

    static Shape Antlers()
    {
        // The square root keeps a tine almost full and then rounds it off: .97 of the radius at t
        // = .5, .59 at .9 and 0 at 1. Max keeps a rounding error from putting a negative number
        // under the root.
        Shape Tine(float radius, params Vector3[] path) =>
            Sweep(t => Spline(path, t), t => radius * MathF.Sqrt(Math.Max(0, 1 - t * t * t * t)), Nut.FadingTo(Ivory));
        var antler =
            Tine(.013f, new(0, -.01f, 0), new(.008f, .05f, 0), new(.002f, .09f, 0), new(-.025f, .13f, 0))
            + Tine(.01f, new(.006f, .04f, 0), new(.032f, .062f, 0), new(.046f, .095f, 0))
            + Tine(.009f, new(.004f, .045f, 0), new(-.02f, .056f, 0), new(-.04f, .075f, 0));
        var ear =
            Petal(Nut, Bark.Lighter(.2f), .1f, .06f, .3f).Scale(1, 1, 2.5f)
            + Petal(White, Blush, .07f, .034f, .3f).Move(0, .008f, -.008f);
        return Headband(Bark, .014f)
            + (
                OnHeadband(antler, 24)
                + OnHeadband(ear.Roll(-12).Move(0, -.008f, 0), 58)
                + OnHeadband(
                    (
                        OakLeaf(Scarlet, Amber, .055f).Roll(-62)
                        + OakLeaf(Amber, Pollen, .055f).Roll(68)
                        + Flower(White, Pollen, .04f).Move(0, 0, -.006f)
                    ).Move(0, .004f, -.018f),
                    26
                )
            ).Paired();
    }

    static Shape Feelers() =>
        Headband(Moss, .014f)
        + OnHeadband(
                Tube([default, new(-.004f, .05f, 0), new(.012f, .095f, 0), new(.042f, .105f, 0)], .004f, Pine)
                    + Ball(.02f, Pollen.Lighter(.5f).FadingTo(Pollen).Glossy).Move(.052f, .1f, 0)
                    + (
                        Blade(Moss, Shoot, .05f).Roll(-60).Paired() + Flower(Briar, Pollen, .04f).Move(0, 0, -.005f)
                    ).Move(0, .006f, -.01f),
                22
            )
            .Paired();

    /// <summary>
    /// A circle of .053 with two lumps, measured from the top towards +X: .073 at 55 degrees and
    /// about .063 at 135. The tenth power makes them narrow, and as it is even, Max is needed to
    /// keep a second lump from growing opposite each.
    /// </summary>
    static Vector2 WingRim(float t) =>
        new Vector2(SinOf(t * 360), CosOf(t * 360))
        * (
            .053f
            + .02f * MathF.Pow(Math.Max(0, CosOf(t * 360 - 55)), 10)
            + .01f * MathF.Pow(Math.Max(0, CosOf(t * 360 - 135)), 10)
        );

    static Shape DaisyGlasses() =>
        Glasses(Pollen)
        + Petal(White, White, .022f, .019f, 1)
            .Move(0, .055f, 0)
            .Rosette(15)
            .Scale(1.04f, .97f, 1)
            .Yaw(17)
            .Move(.077f, .641f, -.173f)
            .On(Bone.Head)
            .Paired();

    /// <summary>
    /// The shell winds 760 / 360 = 2.1 turns inward while the radius of its path falls from .03 to
    /// .0024. The square root rounds off both ends, over the first and last fourteenth of the way.
    /// The feelers and eyes are paired before the head is rolled and moved, since a later mirroring
    /// would put the second set at the tail.
    /// </summary>
    static Shape Snail() =>
        Sweep(
                t => new Vector3(SinOf(200 + t * 760), CosOf(200 + t * 760), 0) * .03f * (1 - t * .92f),
                t => (.02f - .011f * t) * MathF.Sqrt(Math.Min(1, Math.Min(t, 1 - t) * 14)),
                Briar.FadingTo(Pollen).Satin,
                1.2f,
                _ => -Vector3.UnitZ
            )
            .Move(.012f, .006f, 0)
        + Ball(.026f, .026f, .015f, Briar).Move(.012f, .006f, 0)
        + Ball(.058f, .013f, .02f, Shoot).Move(.004f, -.034f, 0)
        + (
            Ball(.017f, .027f, .017f, Shoot)
            + (
                Tube([new(.005f, .02f, 0), new(.011f, .04f, 0)], .002f, Shoot)
                + Ball(.005f, Pollen).Move(.011f, .041f, 0)
                + Eye(.006f).Move(.007f, .009f, -.015f)
            ).Paired()
        )
            .Roll(10)
            .Move(-.046f, -.014f, -.008f);

    static Shape FireflyLantern() =>
        Lathe(
            [(0, .04f), (.03f, .032f), (.045f, 0), (.03f, -.036f), (0, -.056f)],
            Pollen.Lighter(.6f).FadingTo(Amber).Glossy,
            ribs: 6,
            ribDepth: .14f
        )
        + Blade(Pine, Shoot, .05f).Roll(180).Pitch(62).Move(0, .05f, 0).Around(6)
        + Butterfly(Dew, .04f).Roll(20).Move(-.012f, -.008f, -.046f);

    /// <summary>
    /// The wall is open at the top, but its edge at .02 lies above the roof's underside at .006 to
    /// .008, so no gap shows.
    /// </summary>
    static Shape ToadstoolCottage() =>
        Lathe([(.026f, .02f), (.037f, -.025f), (.03f, -.042f), (0, -.043f)], Ivory)
        + Lathe([(0, .056f), (.036f, .046f), (.058f, .014f), (.05f, .006f), (0, .008f)], Spotted(.05f))
        + Ball(.012f, .018f, .005f, Bark).Move(-.005f, -.024f, -.034f)
        + Ball(.002f, Pollen).Move(.001f, -.025f, -.039f)
        + Ball(.007f, .007f, .003f, Dew.Glossy).Yaw(35).Move(.02f, -.01f, -.028f)
        + Hoop(.033f, .006f, Moss).Move(0, -.04f, 0);

    /// <summary>
    /// The spines form two fans: nine along the middle, 18 degrees apart from 30 to -114, and six
    /// in front, 26 degrees apart from 5 to -125. Moving before rolling sets them on an arc around
    /// the body instead of turning them in place.
    /// </summary>
    static Shape Hedgehog() =>
        Ball(.048f, .038f, .024f, Bark)
        + Shape.Times(
            15,
            i =>
                Petal(Bark, Nut, .036f, .022f, 0)
                    .Move(0, i < 9 ? .022f : .004f, i < 9 ? 0 : -.022f)
                    .Roll(i < 9 ? 30 - i * 18 : 5 - (i - 9) * 26)
        )
        + Ball(.03f, .025f, .022f, Ivory).Move(-.028f, -.01f, -.006f)
        + Ball(.02f, .012f, .012f, Ivory).Move(-.05f, -.014f, -.006f)
        + Eye(.011f).Move(-.069f, -.012f, -.008f)
        + Eye(.007f).Move(-.04f, -.004f, -.026f)
        + Ball(.006f, .004f, .002f, Briar).Move(-.029f, -.014f, -.028f)
        + Ball(.011f, .007f, .012f, Nut).Move(.02f, -.036f, -.006f).Paired()
        + Daisy(.028f).Move(-.022f, .02f, -.024f);
}
