/*
 * The constructor makes the meshes and their materials once, and Build hangs them on new objects
 * for each visit. All is modelled with the front towards -Z, and side pieces are the front ones
 * turned by 90 degrees. The centre sticker exists twice, once plain and once bound to a column of
 * bones, and the animator's clip calls Peel to pose those bones by name. Window, sticker, pearls
 * and bones are all measured from the same window constants, so they change together.
 */
using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>
/// The doll's box. Standing, it has a sealed window on three sides. Its front is the lid, so it is laid on its back to be
/// opened, and then shows the picture on its base.
/// </summary>
sealed class ToyBox
{
    /// <summary>
    /// With these numbers the box stands from 0.19 to 1.51 in height.
    /// </summary>
    const float Outline = .007f,
        Half = .5f,
        HalfHeight = .66f,
        Middle = .85f,
        LidDepth = .15f;

    // A window is an arch: a half circle on a rectangle.
    const float WindowHalf = .28f,
        WindowTop = Middle + .2f,
        WindowHeight = .74f,
        StickerZ = -Half - .06f;

    static readonly Vector3 X = Vector3.UnitX,
        Y = Vector3.UnitY,
        Z = Vector3.UnitZ;

    /// <summary>
    /// Sixteen bones over 0.74 lie about 0.049 apart. The column shares the sticker's top and
    /// depth, so the sheet is flat until posed.
    /// </summary>
    readonly Spine peel = new("peel", 16, new(0, WindowTop, StickerZ), WindowHeight);
    readonly Surface[] body,
        lid,
        seal;
    readonly Surface leftSticker,
        rightSticker,
        centerSticker,
        peelingSticker;
    readonly Texture logo;

    public ToyBox(Func<string, Texture> picture)
    {
        Surface Printed(Shape shape, string name) => Carton.Printed(shape, picture($"BlindBox/{name}"), Outline);
        var frame = WindowFrame();
        // Two tailless bows, crossed at right angles, make the rosette on the roof.
        var loops = Trims.Bow(Trims.Gold, .56f, tails: 0);
        var bow = (loops.Yaw(45) + loops.Yaw(-45)).Move(0, Middle + HalfHeight + .1f, 0);
        // The tub is 0.01 shallower than the box at front and back, so its own front face lies at
        // -0.49, hidden behind the lid's at -0.5.
        var tub = new Carton(new(Half, HalfHeight, Half - .01f), .06f);
        body =
        [
            Printed((tub.Face(-X, Y) + tub.Face(X, Y) + tub.Face(Z, Y)).Move(0, Middle, 0), "side"),
            Printed(tub.Face(-Y, -Z).Move(0, Middle, 0), "base"),
            Printed((tub.Face(Y, Z) + tub.Face(-Z, Y)).Move(0, Middle, 0), "rim"),
            .. (frame.Yaw(90) + frame.Yaw(-90) + bow).ToSurfaces(Outline),
        ];

        // The lid is 0.025 larger all round than the tub, so it wraps over the tub's edges without
        // the surfaces meeting.
        var cover = new Carton(new(Half + .025f, HalfHeight + .025f, LidDepth / 2), .05f);
        var rim = Shape.Each([X, -X, Y, -Y], side => cover.Face(side, Z)) + cover.Face(Z, Y);
        // Half the lid's depth behind the front, which puts its outer face at -0.5 and its inner
        // one at -0.35.
        var lidCentre = new Vector3(0, Middle, LidDepth / 2 - Half);
        lid =
        [
            Printed(cover.Face(-Z, Y).Move(lidCentre), "front"),
            Printed(rim.Move(lidCentre), "rim"),
            .. frame.ToSurfaces(Outline),
        ];
        seal = Trims.Bow(Trims.Gold, .5f).Pitch(-90).ToSurfaces(Outline);

        var sticker = Sticker();
        Surface Sealed(string name)
        {
            var surface = Carton.Printed(sticker, picture($"BlindBox/{name}"), outline: 0, gloss: .08f);
            // The back of the sheet comes into view as it curls.
            surface.Material.TwoSided = true;
            return surface;
        }
        (leftSticker, rightSticker) = (Sealed("sticker_left"), Sealed("sticker_right"));
        // Bind answers a surface with a new mesh, so the centre sticker itself stays unbound and
        // can be shown without bones.
        peelingSticker = peel.Bind(centerSticker = Sealed("sticker_center"));
        logo = picture("Logo");
    }

    /// <summary>
    /// Makes the objects of one visit from the shared surfaces. The clip's 0.75 seconds is also
    /// where the fall in Peel ends; a shorter clip would leave the sticker hanging in the air.
    /// </summary>
    public SceneObject Build()
    {
        // The bone is turned to a side by whoever peels. The sticker is modelled for the front.
        var bone = new SceneObject("bone").Turned(-90, -90, 90);
        // The parent is set before the rotation, so the identity is taken with the turned bone
        // already above it, and the sheet stands upright until the bone is turned further.
        var upright = new SceneObject("upright") { Parent = bone, Rotation = Quaternion.Identity };
        return new SceneObject("BlindBox") { Layer = Constant.Layer.RollBagLayerId }
            .With(
                new MeshView("brindel", body).With(Side(90).With(Logo()), Side(-90).With(Logo())),
                new MeshView("brindel_gai", lid).With(Logo()),
                new MeshView("gaizhi", seal).At(0, Middle - HalfHeight - .06f, LidDepth / 2 - Half).Hidden(),
                bone,
                peel.View("tiezhi", upright, peelingSticker),
                new MeshView("tiezhi02", centerSticker),
                new MeshView("tiezhi02_left", leftSticker).Turned(0, 90, 0),
                new MeshView("tiezhi02_right", rightSticker).Turned(0, -90, 0),
                BagAnchor("dollBagCenter", 0),
                BagAnchor("dollBagLeft", 90),
                BagAnchor("dollBagRight", -90)
            )
            .With(new HitBox(new Vector3(Half, HalfHeight, Half) * 2.2f, new(0, Middle, 0)))
            .With(new Animator(new Clip("Scene", .75f, Peel)));

        static SceneObject Side(float yaw) => new SceneObject("side").Turned(0, yaw, 0);
    }

    /// <summary>
    /// The height follows from the picture's proportions at a width of 0.62. It floats 0.004 before
    /// the surface, to keep the two from flickering; the side copies use the same offset, as the
    /// box is as wide as it is deep.
    /// </summary>
    SpriteView Logo() =>
        new SpriteView("logo", logo, logo.Size * (.62f / logo.Size.X)) { UnitSize = 420 }.At(
            0,
            WindowTop + .24f,
            -Half - .004f
        );

    /// <summary>
    /// The anchor lies 0.02 outside the box at a height of 1.05 - 0.4 = 0.65, a little below the
    /// window's middle.
    /// </summary>
    static SceneObject BagAnchor(string name, float yaw) =>
        new(name)
        {
            LocalPosition = Outward(-yaw) * (Half + .02f) + Y * (WindowTop - WindowHeight * .54f),
            LocalAngles = Y * yaw,
        };

    /// <summary>The sticker rolls down round a small drum, then drops away.</summary>
    void Peel(Pose pose, float seconds)
    {
        const float Radius = .11f,
            Wrap = 2.5f;
        var rolled = WindowHeight * Smooth(0, .5f, seconds);
        // The fall begins at 0.45 seconds, just before the rolling ends at 0.5, so the two run
        // together without a pause.
        var gone = Ramp(.45f, .75f, seconds);
        for (var row = 0; row < peel.Names.Length; row++)
        {
            // The length of sheet already freed below this row. Rows the roll has not reached get
            // 0, and with it no movement or turn.
            var loose = Max(0, rolled - peel.DepthOf(row));
            // The freed sheet follows the drum up to 2.5 radians, which takes 0.275 of length, and
            // runs straight on from there. With 0.4 loose, 0.275 is wrapped and 0.125 is straight;
            // with 0.2 loose the angle is about 1.8 and nothing is straight.
            var angle = Min(Wrap, loose / Radius);
            var straight = loose - angle * Radius;
            var (sin, cos) = SinCos(angle);
            var (up, forward) = (Radius * sin + straight * cos, Radius * (1 - cos) + straight * sin);
            // The row was a loose length above the roll's lower line and is now at the height up,
            // so it moves by their difference. Forward is negative because the front looks along
            // -Z.
            pose.Move(peel.Names[row], new(0, up - loose - 2.4f * gone * gone, -forward - .3f * gone));
            pose.Turn(peel.Names[row], -float.RadiansToDegrees(angle), 0, 0);
            pose.Scale(peel.Names[row], new(1 - gone * gone));
        }
    }

    static Shape Sticker()
    {
        const int Rows = 30;
        return Grid.Of(
            1,
            Rows,
            (column, row) =>
            {
                // The power crowds rows at the top, where the arch curves most: the first is 0.006
                // deep, against 0.025 if evenly spaced.
                var depth = WindowHeight * Pow((float)row / Rows, 1.4f);
                // Half the width of the arch at this depth: 0 at the crown, about 0.242 at 0.14,
                // and the full 0.28 from the spring downwards.
                var width = Sqrt(WindowHalf * WindowHalf - Pow(Max(0, WindowHalf - depth), 2));
                return new(width * (column * 2 - 1), WindowTop - depth, StickerZ);
            },
            "#ffffff",
            solid: false,
            (_, _, point) => new(point.X / WindowHalf / 2 + .5f, (WindowTop - point.Y) / WindowHeight)
        );
    }

    /// <summary>A string of large pearls, which stands proud of the box to leave room for a bag.</summary>
    static Shape WindowFrame()
    {
        const float Pearl = .036f;
        const int Steps = 7;
        var (spring, sill) = (WindowTop - WindowHalf, WindowTop - WindowHeight);
        var pearl = Solids.Ball(.03f, Trims.Pearl).Scale(Pearl / .03f).Scale(1, 1, 1.3f).Move(0, 0, -Half - .035f);
        // Each run stops short of where the next begins, so no pearl is doubled. The arch's last
        // pearl is half a step from the crown, at about 83 degrees, and the sill's first is half a
        // step from the middle, so the gap across the mirror line equals the others.
        var half =
            Shape.Times(
                Steps,
                i =>
                    pearl.Move(
                        WindowHalf * CosOf(i * 90f / (Steps - .5f)),
                        spring + WindowHalf * SinOf(i * 90f / (Steps - .5f)),
                        0
                    )
            )
            + Shape.Times(Steps, i => pearl.Move(WindowHalf, float.Lerp(sill, spring, (float)i / Steps), 0))
            + Shape.Times(4, i => pearl.Move(WindowHalf * (i + .5f) / 4.5f, sill, 0));
        return half.Paired();
    }
}
