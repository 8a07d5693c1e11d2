/*
 * Builds the pouch from two mirrored foil halves, a lining and a zip pull, and animates its
 * opening. The constructor makes the surfaces, Build assembles them into a scene object, and its
 * clip calls Open with the time to pose them. Open reaches the parts by name, so its names must
 * match those given in Build and in the spines. Depth gives foil, tape and teeth one contour,
 * which keeps the zip lying on the foil.
 */
using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>A foil pouch with a zip down its middle. Its clip "Show" runs the zip down and throws the halves apart.</summary>
sealed class ZipBag
{
    const float Outline = .0022f,
        HalfWidth = .16f,
        HalfHeight = .21f,
        Plump = .032f,
        Seconds = .55f;

    /// <summary>Seen close up, this much travel keeps the pull under the finger.</summary>
    const float ZipTop = .17f,
        ZipLength = .338f;

    static readonly Fabric Tape = "#ff8fb5";

    readonly (Spine Spine, Surface[] Surfaces, int Sign)[] halves;
    readonly Surface[] lining,
        pull;

    public ZipBag(Texture print)
    {
        halves = [Half("left", -1, print), Half("right", 1, print)];
        lining = Solids
            .Block(HalfWidth * .8f, HalfHeight * .88f, .004f, new Fabric("#fff6c8").FadingTo("#ffc45e"), .2f)
            .ToSurfaces(0);
        lining[0].Material.Unlit = true;
        pull = (
            Solids.Block(.017f, .016f, .008f, Trims.Gold, .5f)
            + Solids.Hoop(.012f, .0035f, Trims.Gold).Pitch(90).Move(0, -.016f, -.008f)
            + Trims.Heart(new Fabric("#ff5d8f").Glossy, .072f).Move(0, -.048f, -.012f)
        ).ToSurfaces(Outline);
    }

    public SceneObject Build()
    {
        var bag = new SceneObject("bag");
        return bag.With(halves.Select(half => half.Spine.View("half", bag, half.Surfaces)))
            .With(new MeshView("lining", lining), new MeshView("pull", pull).At(0, ZipTop, -Plump - .006f))
            .With(new Animator(new Clip("Show", Seconds, Open)));
    }

    void Open(Pose pose, float seconds)
    {
        // The clip has two phases that meet at ZipShare: zipped goes from 0 to 1 before it and
        // burst from 0 to 1 after it, so the halves part only once the zip is down.
        var zipped = Ramp(0, ProcedureBlindBox.ZipShare, seconds / Seconds);
        var burst = Ramp(ProcedureBlindBox.ZipShare, 1, seconds / Seconds);
        // Measured down from the top edge, like DepthOf: the pull starts .21 - .17 = .04 down and
        // ends at .378 of the pouch's .42, so the lowest rows stay closed until the burst.
        var reached = HalfHeight - ZipTop + ZipLength * zipped;
        foreach (var (spine, _, sign) in halves)
            for (var row = 0; row < spine.Names.Length; row++)
            {
                // Rows above the pull open by their distance from it. The second factor holds them
                // shut at the start, when reached is already .04, and lets go fully after a sixth
                // of the run.
                var gape = Max(0, reached - spine.DepthOf(row)) * Min(1, zipped * 6);
                pose.Move(spine.Names[row], new(sign * (gape * gape * .5f + burst * .5f), -burst * burst * .15f, 0));
                pose.Scale(spine.Names[row], new(1 - Min(.7f, gape * 2.4f), 1, 1));
            }
        pose.Move("pull", new(0, -ZipLength * zipped - burst * .1f, 0));
        pose.Scale("pull", new(1 - burst));
        pose.Scale("lining", new(burst > 0 ? 0 : 1));
    }

    /// <summary>Its bones run down the outer edge, so that narrowing a row draws the foil back from the zip.</summary>
    static (Spine, Surface[], int) Half(string name, int sign, Texture print)
    {
        const int Columns = 16,
            Rows = 24,
            Teeth = 22;
        var foil = Grid.Of(
            Columns,
            Rows,
            (column, row) =>
            {
                // The cosine crowds the rows at both ends, where Depth falls to 0. The half turn
                // of around leads from the zip across the front to the outer edge at 90, then
                // behind and back to the middle.
                var (around, y) = (180f * column / Columns, HalfHeight * CosOf(180f * row / Rows));
                var waist = 1 - .07f * CosOf(90 * y / HalfHeight);
                return new(
                    HalfWidth * waist * (1 - Abs(1 - around / 90)),
                    y,
                    -Depth(y) * CopySign(Pow(Abs(CosOf(around)), .7f), 90 - around)
                );
            },
            "#ffffff",
            solid: false,
            (_, _, point) => new(.5f + sign * point.X / HalfWidth * .495f, .5f - point.Y / HalfHeight * .495f)
        );
        var tape = Solids.Sweep(t => OnZip(.011f, HalfHeight * (1 - 2 * t), 0), _ => .011f, Tape, flat: .3f);
        var tooth = Solids.Ball(.0058f, Trims.Gold).Scale(1.4f, .8f, .7f);
        // The sign term shifts the right half's teeth by half a step, so the two rows mesh: i = 0
        // lies at 0 on the left and at .5 / 21.5 on the right.
        var teeth = Shape.Times(
            Teeth,
            i => tooth.Move(OnZip(.003f, float.Lerp(.195f, -.195f, (i + .25f + sign * .25f) / (Teeth - .5f)), .004f))
        );
        var spine = new Spine(name, 15, new(sign * HalfWidth, HalfHeight, 0), HalfHeight * 2);
        Surface[] surfaces =
        [
            Carton.Printed(Sided(foil), print, Outline, gloss: .16f),
            .. Sided(tape + teeth).ToSurfaces(Outline / 2),
        ];
        return (spine, Array.ConvertAll(surfaces, spine.Bind), sign);

        Shape Sided(Shape right) => sign > 0 ? right : right.Mirrored();
    }

    static Vector3 OnZip(float x, float y, float lift) => new(x, y, -Depth(y) - lift);

    /// <summary>Plump in the middle, and pressed flat at both ends.</summary>
    static float Depth(float y) =>
        (.004f + (Plump - .004f) * Sqrt(Smooth(.88f, .2f, Abs(y) / HalfHeight)))
        * Sqrt(Ramp(1, .98f, Abs(y) / HalfHeight));
}
