/*
 * Builds the doll's clips as functions from a time in seconds to a Stance. Moving wraps such a
 * function into a Clip that samples it twice, now and a moment ago, and passes both stances to
 * Posing.Take, which lets hair and skirts trail. Through makes the function from timed keys, while
 * Breathing, Swaying and SwingingLegs compute theirs from sines. Reactions return to Idle by way
 * of Next, and the twirl goes on to its held end pose.
 */
using static Halvenmoor.Content.Hands;
using static Halvenmoor.Content.Poses;

namespace Halvenmoor.Content;

/// <summary>Everything that the doll can play. A clip is a stance for every moment, usually eased between a few keys.</summary>
public static class DollClips
{
    public const string Idle = "Idle";

    /// <summary>
    /// All three are seconds. The looping clips last a whole number of their sines' periods, so
    /// that the last moment meets the first: Idle takes 6.4 s, which is two breaths and one full
    /// sway.
    /// </summary>
    const float Breath = 3.2f,
        Twirl = 3,
        HairLag = .12f;

    /// <summary>
    /// Photo clips are named by their place in Photos, from photo0 on, and some reactions borrow a
    /// photo by index. Reordering Photos therefore changes both.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        Moving(Idle, 2 * Breath, t => Breathing(Swaying(Standing, t), t)) with
        {
            Loops = true,
            BlendSeconds = .3f,
        },
        Moving("sit1", Breath, t => Breathing(SwingingLegs(t), t)) with
        {
            Loops = true,
        },
        Moving("cicle", Twirl, Twirling()) with
        {
            Next = "cicle_end",
            BlendSeconds = .2f,
            Cues = [new(Twirl - .01f, nameof(DollAnimaEventReceiver.OnFinishEnd))],
        },
        Held("cicle_end", Finale),
        .. Photos.Select((stance, number) => Held($"photo{number}", stance)),
        Reaction(
            "dress_head",
            (
                .35f,
                new()
                {
                    Head = new(0, 12, -9),
                    Chest = new(0, 0, -3),
                    LeftHand = Wave,
                }
            ),
            (
                .85f,
                new()
                {
                    Head = new(0, -12, 9),
                    Chest = new(0, 0, 3),
                    LeftHand = Cheek,
                }
            )
        ),
        Reaction(
            "dress_face",
            (.3f, new Stance { Head = new(0, 0, 6) }.WithHands(Cheek)),
            (.75f, new Stance { Head = new(0, 0, -5) }.WithHands(Cheek))
        ),
        Reaction(
            "dress_top",
            (.35f, new Stance { Chest = new(0, 16, 0), Head = new(-7, 4, -4) }.WithHands(Out)),
            (.8f, new Stance { Chest = new(0, -16, 0), Head = new(-7, -4, 4) }.WithHands(Out)),
            (1.2f, new Stance { Chest = new(3, 0, 0), Head = new(2, 0, 6) }.WithHands(Heart))
        ),
        Reaction(
            "dress_skirt",
            (
                .32f,
                new Stance
                {
                    Spin = 28,
                    Head = new(-7, -12, 4),
                    Flare = 7,
                }.WithHands(Out)
            ),
            (
                .74f,
                new Stance
                {
                    Spin = -28,
                    Head = new(-7, 12, -4),
                    Flare = 8,
                }.WithHands(Out)
            ),
            (1.25f, Photos[3])
        ),
        Reaction(
            "dress_feet",
            (
                .35f,
                new Stance
                {
                    Spin = 14,
                    Chest = new(-4, 0, 0),
                    Head = new(-9, -8, 0),
                    LeftLeg = new(32, 5, 4),
                }.WithHands(Out)
            ),
            (
                .65f,
                new Stance { Head = new(-6, 0, 0) }
                    .WithHands(Curtsy)
                    .Dipped(12)
            ),
            (1.05f, Photos[4])
        ),
        Reaction(
            "dress_back",
            (.55f, Photos[7] with { Spin = -125 }),
            (1.05f, Photos[7] with { Spin = -140, Flare = 3 })
        ),
        Reaction(
            "dress_bag",
            (
                .35f,
                new()
                {
                    Spin = -14,
                    Head = new(-3, 18, 5),
                    RightHand = Raised,
                    LeftHand = Hip,
                }
            ),
            (
                .85f,
                new()
                {
                    Spin = -10,
                    Head = new(0, 4, -7),
                    RightHand = Out,
                    LeftHand = Hip,
                    LeftLeg = new(-6, 6, 46),
                }
            )
        ),
    ];

    /// <summary>
    /// The function is also asked for times down to -.12, so it must accept them and depend on
    /// nothing but the time. In a loop, a negative time gives the same stance as the end of the
    /// round before, so hair does not jump at the seam.
    /// </summary>
    static Clip Moving(string name, float seconds, Func<float, Stance> at) =>
        new(name, seconds, (pose, t) => pose.Take(at(t), at(t - HairLag)));

    static Clip Held(string name, Stance stance) =>
        Moving(name, Breath, t => Breathing(stance, t)) with
        {
            Loops = true,
            BlendSeconds = .3f,
        };

    /// <summary>Passes through some stances, and goes back to idling.</summary>
    static Clip Reaction(string name, params (float Seconds, Stance Stance)[] keys)
    {
        // The last key is held for .15 s, and the way back to Standing takes another .5 s. With
        // keys at .35 and .85, the hold ends at 1, the clip at 1.5, and the cue comes at 1.49. At
        // least one key is needed.
        var seconds = keys[^1].Seconds + .65f;
        return Moving(
            name,
            seconds,
            Through([(0, Standing), .. keys, (keys[^1].Seconds + .15f, keys[^1].Stance), (seconds, Standing)])
        ) with
        {
            Next = Idle,
            BlendSeconds = .18f,
            Cues = [new(seconds - .01f, nameof(DollAnimaEventReceiver.OnShowEnd))],
        };
    }

    /// <summary>
    /// Keys must be in order of time, and there must be two or more. The search stops at the last
    /// key, so a later time still uses the final pair, and a time before the first key uses the
    /// first pair.
    /// </summary>
    static Func<float, Stance> Through(params (float Seconds, Stance Stance)[] keys) =>
        t =>
        {
            var next = 1;
            while (next < keys.Length - 1 && t > keys[next].Seconds)
                next++;
            return keys[next - 1]
                .Stance.Towards(keys[next].Stance, Curves.Smooth(keys[next - 1].Seconds, keys[next].Seconds, t));
        };

    /// <summary>She winds up, spins twice on one foot, lands with a dip, and hops into her pose.</summary>
    static Func<float, Stance> Twirling()
    {
        // No Spin is set in these keys, because the function returned at the end replaces it for
        // the whole body.
        var spinning = new Stance
        {
            Shift = new(0, .012f, 0),
            Head = new(4, 0, 6),
            LeftLeg = new(14, 6, 62),
            Flare = 15,
        }.WithHands(Out);
        var body = Through(
            (0, Standing),
            (
                .35f,
                new Stance { Chest = new(-5, -14, 0) }
                    .WithHands(Lap)
                    .Dipped(20)
            ),
            (.85f, spinning),
            (1.6f, spinning.WithHands(Raised)),
            (
                2.1f,
                new Stance { Chest = new(-6, 0, 0), Flare = 2 }
                    .WithHands(Curtsy)
                    .Dipped(24)
            ),
            (2.42f, Finale with { Shift = new(0, .04f, 0), Flare = 4 }),
            (2.7f, Finale.Dipped(9)),
            (Twirl, Finale)
        );
        // Spin is computed apart from the keys, so that one easing runs through all of them. The
        // sine first turns her up to 18 degrees the other way as a wind-up and is back at zero by
        // .6 s. The 720 degrees are two whole turns, so she ends facing as Finale does with its
        // Spin of 0, and cicle_end can take over without a turn.
        return t =>
            body(t) with
            {
                Spin = 720 * Curves.Smooth(.25f, 2.15f, t) - 18 * float.SinPi(Curves.Ramp(0, .6f, t)),
            };
    }

    /// <summary>
    /// Adds to the stance and replaces nothing, so it can go on top of any other. The head tips
    /// forward as the chest leans back, which cancels part of the movement.
    /// </summary>
    static Stance Breathing(Stance stance, float t)
    {
        var breath = float.SinPi(2 * t / Breath);
        var lift = new Vector3(.001f, .0025f, 0) * breath;
        return stance with
        {
            Chest = stance.Chest + Vector3.UnitX * 1.3f * breath,
            Head = stance.Head + new Vector3(-.9f, 0, .7f) * breath,
            LeftHand = stance.LeftHand + lift,
            RightHand = stance.RightHand + lift,
        };
    }

    /// <summary>Her weight drifts from foot to foot, and her head follows a little later.</summary>
    static Stance Swaying(Stance stance, float t)
    {
        float sway = float.SinPi(t / Breath),
            late = float.SinPi((t - .5f) / Breath);
        // Shift, Hips, Chest and Head are replaced, not added to. Swaying must therefore run
        // before Breathing, or the breath in chest and head would be lost. Leg angles count
        // outwards on both sides, so opposite signs lean both legs the same way, against the shift
        // of her weight.
        return stance with
        {
            Shift = new(.005f * sway, 0, 0),
            Hips = new(0, 2 * late, 1.4f * sway),
            Chest = new(0, 0, -2.2f * sway),
            Head = new(0, 3.5f * sway, -2 * late),
            LeftLeg = stance.LeftLeg - Vector3.UnitY * 2.4f * sway,
            RightLeg = stance.RightLeg + Vector3.UnitY * 2.4f * sway,
        };
    }

    static Stance SwingingLegs(float t)
    {
        // Two swings fit into one breath. At .4 s the sine is 1, so the left knee bends 62 + 13 =
        // 75 degrees and the right one 49.
        var swing = Vector3.UnitZ * 13 * float.SinPi(4 * t / Breath);
        return Sitting with { LeftLeg = Sitting.LeftLeg + swing, RightLeg = Sitting.RightLeg - swing };
    }
}
