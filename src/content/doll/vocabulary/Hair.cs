using static System.MathF;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

public enum Fringe
{
    /// <summary>Soft points across the forehead.</summary>
    Wispy,

    /// <summary>Cut straight above the brows.</summary>
    Blunt,

    /// <summary>Combed across from a side parting.</summary>
    Swept,

    /// <summary>Curtains from a centre parting.</summary>
    Parted,
}

/// <summary>
/// Hairstyles are a <see cref="Crown"/> plus whatever hangs from it. Above the temples all hair stays inside
/// <see cref="Volume"/>, which is what lets every hat sit on every hair.
/// </summary>
public static partial class Hair
{
    /// <summary>The size of a head of hair, as a multiple of the skull's.</summary>
    public const float Volume = 1.19f;

    const float DyeTop = .9f,
        DyeBottom = .3f;

    /// <summary>Hair colour from root to tip, with fine strands, shaded undersides and a halo of shine on each lock.</summary>
    public static Fabric Dye(Fabric root, Fabric tip) =>
        new(root.Colour)
        {
            Finish = Finish.Hair,
            Print = $"""
                <linearGradient id='length' x2='0' y2='1'><stop stop-color='{root.Darker(
                    .07f
                )}'/><stop offset='.2' stop-color='{root}'/>
                  <stop offset='.36' stop-color='{root.Mixed(
                    tip,
                    .3f
                )}'/><stop offset='.75' stop-color='{tip}'/></linearGradient>
                <linearGradient id='round'><stop stop-color='{root.Deeper()}' stop-opacity='.8'/>
                  <stop offset='.3' stop-color='{root.Darker(
                    .36f
                )}' stop-opacity='.55'/><stop offset='.45' stop-color='{root}' stop-opacity='0'/>
                  <stop offset='.55' stop-color='{root}' stop-opacity='0'/><stop offset='.7' stop-color='{root.Darker(
                    .36f
                )}' stop-opacity='.55'/>
                  <stop offset='1' stop-color='{root.Deeper()}' stop-opacity='.8'/></linearGradient>
                <rect width='100' height='100' fill='url(#length)'/><rect width='100' height='100' fill='url(#round)'/>
                <path d='M43 21q1.6 20 0 70q-.6-50 0-70M58 24q1.4 16 0 60q-.6-40 0-60' fill='{root.Darker(
                    .45f
                )}' opacity='.3'/>
                <path d='M38 16q2-3 4-.4q3-5 6-.6q4-5 7 .2q3-3 7 .8q-3 4-7 1q-3 5-7 .4q-3 4-6-.4q-2 2-4-1z' fill='{tip.Mixed("#fff4e0", .5f)}' opacity='.66'/>
                """,
        };

    /// <summary>A point round the head: <paramref name="polar"/> degrees down from the crown, <paramref name="lift"/> skulls out.</summary>
    public static Vector3 OnHead(float azimuth, float polar, float lift = Volume) =>
        Body.HeadCentre + OnSphere(azimuth, polar) * Body.Skull * lift;

    /// <summary>The hair that lies on the scalp, and the fringe.</summary>
    public static Shape Crown(Fabric dye, Fringe fringe)
    {
        float Hairline(float azimuth) =>
            float.Lerp(52, 100, Smooth(35, 80, Abs(azimuth))) + 42 * Smooth(92, 125, Abs(azimuth));
        var cap = Grid.Of(
            24,
            8,
            (column, row) =>
                OverScalp(
                    OnHead(column * 15 - 180, Hairline(column * 15 - 180) * row / 8, row < 8 ? 1.085f : 1.02f),
                    row < 8 ? 1.1f : 1
                ),
            dye,
            uv: (_, _, point) => DyeUv(.26f, point)
        );

        // Each lock of a fringe: the azimuth that it passes on the forehead, and the azimuth and polar angle of its tip.
        (float Over, float Tip, float End, float Width)[] locks = fringe switch
        {
            Fringe.Wispy =>
            [
                (-54, -60, 95, .034f),
                (-34, -42, 78, .04f),
                (-16, -19, 76, .027f),
                (2, -2, 86, .042f),
                (21, 22, 75, .028f),
                (37, 45, 80, .038f),
                (55, 60, 95, .034f),
            ],
            Fringe.Blunt =>
            [
                (-54, -56, 84, .036f),
                (-37, -38, 76, .037f),
                (-19, -19, 75, .038f),
                (0, 0, 76, .04f),
                (19, 19, 75, .038f),
                (37, 38, 76, .037f),
                (54, 56, 84, .036f),
            ],
            Fringe.Swept =>
            [
                (-54, -64, 94, .038f),
                (-34, -51, 82, .042f),
                (-12, -31, 77, .044f),
                (10, -7, 80, .042f),
                (26, 16, 70, .028f),
                (43, 53, 80, .035f),
                (57, 63, 95, .034f),
            ],
            _ =>
            [
                (-52, -63, 100, .036f),
                (-33, -54, 86, .04f),
                (-14, -33, 73, .038f),
                (14, 33, 73, .038f),
                (33, 54, 86, .04f),
                (52, 63, 100, .036f),
                (0, -3, 76, .014f),
            ],
        };
        var parting = fringe == Fringe.Swept ? 24 : 0;
        return cap.On(Bone.Head)
            + Shape.Each(
                locks,
                l =>
                    Lock(
                        [
                            OnHead(float.Lerp(l.Over, parting, .5f), 3, 1.08f),
                            OnHead(float.Lerp(l.Over, parting, .2f), 28, 1.11f),
                            OnHead(l.Over, 54, 1.125f),
                            OnHead(l.Tip, l.End + 3, 1.06f),
                        ],
                        l.Width * 1.04f,
                        dye,
                        belly: .6f,
                        bluntness: fringe == Fringe.Blunt ? 7 : 2.4f,
                        flat: .46f
                    )
            );
    }

    /// <summary>The locks that frame the face, down to a height.</summary>
    public static Shape SideLocks(Fabric dye, float end = .53f, float width = .027f) =>
        Lock(
                [
                    OnHead(70, 6, 1.08f),
                    OnHead(70, 42, 1.14f),
                    OnHead(69, 80, 1.15f),
                    OnHead(66, 112, 1.22f),
                    new(.142f, end, -.086f),
                ],
                width,
                dye,
                bluntness: 2.6f,
                flat: .6f
            )
            .Paired();

    /// <summary>One lock along a path: fullest at <paramref name="belly"/>, its broad side turned away from the head.</summary>
    public static Shape Lock(
        Vector3[] path,
        float width,
        Fabric dye,
        float belly = .5f,
        float bluntness = 2,
        float flat = .42f,
        Func<Vector3, Vector3>? facing = null
    )
    {
        float Radius(float t) =>
            width * (t < belly ? Pow(float.SinPi(t / belly / 2), .75f) : 1 - Pow(Ramp(belly, 1, t), bluntness));
        const int Sides = 6;
        var strand = Sweep(
            t => OverScalp(Spline(path, t), 1.115f),
            Radius,
            dye,
            flat,
            facing ?? (point => point - Body.HeadCentre with { Y = Min(point.Y, Body.HeadCentre.Y) }),
            Sides
        );
        return Dyed(strand, Sides);
    }

    /// <summary>Fixes an ornament to the hair, facing outwards.</summary>
    public static Shape Clip(Shape ornament, float azimuth, float polar, float lift = Volume + .03f) =>
        ornament.Facing(OnSphere(azimuth, polar)).Move(OnHead(azimuth, polar, lift)).On(Bone.Head);

    /// <summary>Hair follows the head, and below the ears swings from the mane or from a tail.</summary>
    public static Skin Swing(Vector3 point)
    {
        var hanging = Skin.Mix(Bone.Mane, point.X > 0 ? Bone.TailL : Bone.TailR, Smooth(.1f, .21f, Abs(point.X)));
        return Skin.Mix(Bone.Head, hanging, Smooth(.68f, .45f, point.Y) * Smooth(-.07f, 0, point.Z));
    }

    /// <summary>Keeps hair off the top of the skull, most of all at the crown, where locks are still thin.</summary>
    static Vector3 OverScalp(Vector3 point, float lift)
    {
        var offset = (point - Body.HeadCentre) / Body.Skull;
        var height = offset.Y / offset.Length();
        var least = float.Lerp(1, lift, Smooth(.3f, .6f, height)) + .04f * Smooth(.7f, .95f, height);
        return height > .3f && offset.Length() < least
            ? Body.HeadCentre + Vector3.Normalize(offset) * least * Body.Skull
            : point;
    }

    static Shape Dyed(Shape strand, int sides)
    {
        var patch = strand.Patches[0];
        var vertices = patch.Vertices.Select(
            (v, i) => v with { Uv = DyeUv(.02f + .96f * (i % (sides + 1)) / sides, v.Position) }
        );
        return new Shape([patch with { Vertices = [.. vertices] }]).On(Swing);
    }

    static Vector2 DyeUv(float round, Vector3 point) =>
        new(round, Math.Clamp(Ramp(DyeTop, DyeBottom, point.Y), .02f, .98f));
}
