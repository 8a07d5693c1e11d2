/*
 * Builds the hair that hangs behind or beside the head, to be added to a Crown. Here y is up, +x
 * is the left and +z the back, so azimuth 90 is the left side and 180 the back of the head. Most
 * styles work out a path for each lock and hand it to Lock, which sweeps, dyes and skins it; Bun
 * and Ringlet sweep their own strands and call Dyed themselves. Dyed takes colour from the height
 * of each vertex at that moment, so a strand must be in its final place before it is dyed.
 */
using static System.MathF;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

public static partial class Hair
{
    /// <summary>Where a high tail or bun is tied on the left of the head: pin its ribbon here.</summary>
    public const float TieAzimuth = 100,
        TiePolar = 64;

    /// <summary>Short hair all round the back, tucked under, or flicked out when <paramref name="flick"/> is above 0.</summary>
    public static Shape Bob(Fabric dye, float end = .52f, float flick = 0) =>
        Shape.Times(
            11,
            i =>
            {
                // Eleven locks 18.4 degrees apart run from 88 to 272, evenly about 180, the middle
                // of the back.
                var azimuth = 88 + i * 18.4f;
                Vector3 Hanging(float reach, float y) =>
                    Outward(azimuth) * new Vector3(reach, 0, reach * .92f) + new Vector3(0, y, .012f);
                // The outermost locks end on the head, beside the face. The others hang free: with
                // flick 0 their reach shrinks from .203 to .158 and tucks in, while at .05 it
                // grows from .188 to .258 and turns out; the two are equal near .02. Odd locks end
                // .008 higher, which breaks up the hem.
                Vector3[] ends = i is 0 or 10
                    ? [OnHead(azimuth, 104, 1.1f)]
                    :
                    [
                        Hanging(.203f - flick * .3f, end + .065f),
                        Hanging(.158f + flick * 2, end + i % 2 * .008f + flick * .4f),
                    ];
                return Lock(
                    [OnHead(azimuth, 3, 1.08f), OnHead(azimuth, 40, 1.12f), OnHead(azimuth, 78, 1.14f), .. ends],
                    .045f,
                    dye,
                    belly: .6f,
                    bluntness: 2.8f
                );
            }
        );

    /// <summary>A curtain down the back that stays behind the arms and any wings.</summary>
    public static Shape Long(Fabric dye, float end = .35f, float wave = 0) =>
        Shape.Times(
            11,
            i =>
            {
                var azimuth = 88 + i * 18.4f;
                var (across, behind) = (SinOf(azimuth), Max(0, -CosOf(azimuth)));
                // At the back (behind = 1) the depth is .18 at both ends, but at the sides it
                // moves back to .125 by t = .55, which is what carries the curtain behind the
                // arms.
                Vector3 Hanging(float t, float sway) =>
                    new(
                        across * (.19f + sway),
                        float.Lerp(.6f, end + i % 2 * .02f + Abs(across) * .025f, t),
                        float.Lerp(.03f + behind * .15f, .125f + behind * .055f, Smooth(-.3f, .55f, t)) + sway * behind
                    );
                // The wave pushes out in full at t = .7 and in by .3 of itself above and below, so
                // the lock bends in an S.
                Vector3[] ends = i is 0 or 10
                    ? [OnHead(azimuth, 104, 1.1f)]
                    :
                    [
                        Hanging(.02f, .008f),
                        Hanging(.36f, .006f - wave * .3f),
                        Hanging(.7f, .012f + wave),
                        Hanging(1, -wave * .3f),
                    ];
                return Lock(
                    [OnHead(azimuth, 3, 1.08f), OnHead(azimuth, 40, 1.12f), OnHead(azimuth, 78, 1.14f), .. ends],
                    .047f,
                    dye,
                    bluntness: 3.2f
                );
            }
        );

    /// <summary>Hair combed close to the back of the head, to go under tails, buns and braids.</summary>
    public static Shape Combed(Fabric dye) =>
        Shape.Times(
            9,
            i =>
            {
                var azimuth = 90 + i * 22.5f;
                // The two side locks stop at 102 degrees; the rest run on to 146, under the back
                // of the skull.
                var end = i is 0 or 8 ? 102 : 146;
                // Pinning to the head bone replaces the Swing skin that Lock gives, so this layer
                // stays on the scalp while the tails over it move.
                return Lock(
                        [
                            OnHead(azimuth, 3, 1.08f),
                            OnHead(azimuth, end * .3f, 1.115f),
                            OnHead(azimuth, end * .55f, 1.12f),
                            OnHead(azimuth, end * .78f, 1.12f),
                            OnHead(azimuth, end, 1.08f),
                        ],
                        .048f,
                        dye,
                        belly: .58f,
                        bluntness: 2.6f,
                        flat: .26f
                    )
                    .On(Bone.Head);
            }
        );

    /// <summary>A full tail tied high on the left. Pair it for twin tails.</summary>
    public static Shape Tail(Fabric dye, float end = .38f, float wave = .018f)
    {
        var tie = OnHead(TieAzimuth, TiePolar, 1.05f);
        float Down(float t) => float.Lerp(.75f, end, t);
        // The x values stay beyond .21 with the default wave, where Swing gives hanging hair
        // wholly to the left tail bone. Moving the path inwards would share it with the mane.
        return Bunch(
            [
                tie,
                new(.232f, .762f, .05f),
                new(.266f, Down(.25f), .065f),
                new(.258f - wave, Down(.55f), .075f),
                new(.255f + wave, Down(.82f), .075f),
                new(.25f - wave, end, .07f),
            ],
            .056f,
            dye
        );
    }

    /// <summary>
    /// Starts at the middle of the back and drifts to x = .225, so Swing passes the hair gradually
    /// from the mane bone to the left tail bone.
    /// </summary>
    public static Shape Ponytail(Fabric dye, float end = .4f) =>
        Bunch(
            [
                OnHead(180, 88, 1),
                new(.02f, .675f, .225f),
                new(.07f, .59f, .245f),
                new(.125f, .52f, .22f),
                new(.165f, (.5f + end) / 2, .19f),
                new(.225f, end, .18f),
            ],
            .068f,
            dye
        );

    /// <summary>Several locks twisted round one path, as in a tail.</summary>
    public static Shape Bunch(Vector3[] path, float radius, Fabric dye) =>
        Shape.Times(
            5,
            i =>
            {
                // The remainder is taken after doubling, so the five lengths are 1, .88, .76, .94
                // and .82: the tips are uneven and neighbours differ.
                var length = 1 - i * 2 % 5 * .06f;
                // The offset is zero at t = 0, so the locks share one root, and is widest at t =
                // .625. Scaling t by .8 leaves the tips apart and keeps the sine from going
                // negative, where the fractional power would give NaN.
                Vector3 Offset(float t) => Outward(i * 72 + t * 50) * radius * .62f * Pow(float.SinPi(t * .8f), .7f);
                Vector3[] route =
                [
                    .. Enumerable.Range(0, 8).Select(k => Spline(path, length * k / 7) + Offset(k / 7f)),
                ];
                // Each lock faces out from the bunch at 25 degrees past its start, half of its 50
                // degree twist.
                return Lock(
                    route,
                    radius * .66f,
                    dye,
                    belly: .42f,
                    bluntness: 2.4f,
                    flat: .8f,
                    _ => Outward(i * 72 + 25) + Vector3.UnitY * .3f
                );
            }
        );

    /// <summary>A coiled bun. The default place is low enough on the left to go under a hat's brim.</summary>
    public static Shape Bun(Fabric dye, float azimuth = TieAzimuth, float polar = 72, float radius = .06f)
    {
        // Six strands start 60 degrees apart and each turns 95 while climbing from pole to pole,
        // so neighbours overlap and leave no straight seam.
        var coil = Shape.Times(
            6,
            i =>
                Sweep(
                    t => OnSphere(i * 60 + t * 95, 165 - t * 163) * radius * .7f,
                    t => radius * .46f * Pow(Max(0, float.SinPi(t)), .55f),
                    dye,
                    .8f,
                    point => point,
                    sides: 6
                )
        );
        // The coil is wound about the y axis, so it is first pitched to bring that axis along z,
        // the way Facing expects an ornament to look, and only then turned outwards and moved to
        // the head.
        var placed = coil.Pitch(-90)
            .Facing(OnSphere(azimuth, polar))
            .Move(OnHead(azimuth, polar, 1.1f) + OnSphere(azimuth, polar) * radius * .6f);
        // Dyed reads only the first patch of a shape, so each strand is wrapped and dyed alone,
        // after placing. The 6 must match the sides of the sweep above.
        return Shape.Each(placed.Patches, patch => Dyed(new([patch]), 6)).On(Bone.Head);
    }

    /// <summary>A plait from behind the left ear, finished with a tie and a tuft.</summary>
    public static Shape Braid(Fabric dye, Shape tie, float end = .42f)
    {
        Vector3[] path =
        [
            OnHead(112, 108, 1.05f),
            new(.19f, .56f, .068f),
            new(.205f, (.56f + end) / 2, .07f),
            new(.215f, end, .072f),
        ];
        var plait = Shape.Times(
            9,
            i =>
            {
                // Even locks start on one side and odd ones on the other, then each crosses over.
                // A lock covers .31 of the path and the next starts .1 later, so about three
                // overlap at any height. The sideways offset narrows from .02 to .012 down the
                // plait.
                var (t, side) = (i / 10f, Vector3.UnitX * (i % 2 * 2 - 1) * (.02f - i * .001f));
                return Lock(
                    [
                        Spline(path, t - .04f) + side * .6f + Vector3.UnitZ * .008f,
                        Spline(path, t + .1f) + side * .7f,
                        Spline(path, t + .27f) - side * .5f - Vector3.UnitZ * .008f,
                    ],
                    .025f - i * .0008f,
                    dye,
                    flat: 1,
                    facing: _ => -Vector3.UnitZ
                );
            }
        );
        var tuft = Lock(
            [
                path[^1] + new Vector3(0, .01f, 0),
                path[^1] + new Vector3(.006f, -.03f, 0),
                path[^1] + new Vector3(.022f, -.068f, 0),
            ],
            .023f,
            dye,
            flat: .9f,
            facing: _ => -Vector3.UnitZ
        );
        // On applies to the tie alone, since plait and tuft already have Swing from Lock. It
        // follows Move so that the tie is skinned where it sits and moves with the hair it closes.
        return plait + tuft + tie.Move(path[^1] + new Vector3(0, .002f, -.018f)).On(Swing);
    }

    /// <summary>A corkscrew curl hanging from a point.</summary>
    public static Shape Ringlet(Fabric dye, Vector3 root, float length = .26f, float radius = .04f, float turns = 3.5f)
    {
        // The top of the coil leans in to the head and closes up, so that it grows out of the hair.
        Vector3 Axis(float t) => root - Vector3.UnitY * length * t - root with { Y = 0 } * .2f * Smooth(.22f, 0, t);
        // The thickness is half the drop of one turn, .26 / 3.5 / 2 or about .037 by default, so
        // neighbouring turns meet. The coil narrows to 45% of its radius at the tip, and twelve
        // rows a turn keep it round however many turns are asked for.
        var curl = Sweep(
            t => Axis(t) + Outward(270 + t * turns * 360) * radius * (1 - .55f * t) * Smooth(-.2f, .22f, t),
            t => length / turns * .5f * Pow(Max(0, float.SinPi(Pow(t, .65f))), .55f),
            dye,
            .8f,
            point => point - root with { Y = point.Y },
            sides: 12,
            rows: (int)(turns * 12)
        );
        // Must equal the sides given to Sweep: Dyed counts vertices in rings of sides + 1 to lay
        // the shading across the strand.
        return Dyed(curl, 12);
    }
}
