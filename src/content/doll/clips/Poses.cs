/*
 * Holds fixed stances as plain data: angles in degrees, wrists as points from Hands, and both
 * sides written as if they were the left. DollClips eases between them, breathes on them or holds
 * them, and Posing turns the result into bone rotations. Photos is read by position, both for the
 * names of the photo clips and for the reactions that borrow numbers 3, 4 and 7, so a new pose is
 * best added at the end. Static fields are set from top to bottom, and Photos copies Standing, so
 * Standing must stay above it.
 */
using static Halvenmoor.Content.Hands;

namespace Halvenmoor.Content;

/// <summary>The stances that the doll holds.</summary>
public static class Poses
{
    /// <summary>
    /// The neutral stance: idling sways around it, reactions and the twirl start from it, and it is
    /// photo 0. Each leg stands one degree outwards. The hands are not named because new() runs
    /// Stance's initialisers and puts them at Hands.Rest; default(Stance) would leave them at zero.
    /// </summary>
    public static readonly Stance Standing = new() { LeftLeg = new(0, 1, 0), RightLeg = new(0, 1, 0) };

    /// <summary>
    /// Thighs 72 degrees forward and knees bent by 62 leave the shins 72 - 62 = 10 degrees forward
    /// of straight down. Seated does more than spread the skirt: it also switches off the flare
    /// that Posing gives a lowered body, which for this drop of .05 would be 15 degrees.
    /// </summary>
    public static readonly Stance Sitting = new Stance
    {
        Shift = new(0, -.05f, 0),
        Head = new(0, 0, 4),
        LeftLeg = new(72, 2, 62),
        RightLeg = new(72, 2, 62),
        Seated = 1,
    }.WithHands(Lap);

    /// <summary>
    /// Last key of the twirl and the whole of cicle_end, so one change here keeps the two joined.
    /// Spin has to stay at a whole turn, because the twirl ends on 720 degrees. The left foot
    /// points, since 52 + 6 = 58 is past the 44 where Posing stops keeping feet flat.
    /// </summary>
    public static readonly Stance Finale = new()
    {
        Hips = new(0, 0, -4),
        Chest = new(0, -6, 6),
        Head = new(0, 4, 7),
        LeftHand = Wave,
        RightHand = Out,
        LeftLeg = new(-6, 12, 52),
        RightLeg = new(0, -3, 0),
    };

    /// <summary>The photo studio's poses. Up to number 10 the right hand stays where it can carry a bag.</summary>
    public static readonly IReadOnlyList<Stance> Photos =
    [
        Standing,
        // A wave.
        new()
        {
            Hips = new(0, 0, -2),
            Chest = new(0, 0, 4),
            Head = new(0, 0, 7),
            LeftHand = Wave,
            LeftLeg = new(0, 7, 0),
            RightLeg = new(0, -2, 0),
        },
        // A hand on the hip.
        new()
        {
            Spin = 12,
            Hips = new(0, 0, 6),
            Chest = new(0, 0, -10),
            Head = new(0, -10, -4),
            LeftHand = Hip,
            RightHand = Out,
            LeftLeg = new(0, -6, 0),
            RightLeg = new(10, 16, 8),
        },
        // A curtsy.
        new Stance
        {
            Chest = new(-8, 0, 0),
            Head = new(-2, 0, -9),
            RightLeg = new(-24, -9, 6),
            Flare = 5,
        }
            .WithHands(Curtsy)
            .Dipped(20),
        // A hand to the cheek and a heel kicked up.
        new()
        {
            Spin = -18,
            Chest = new(0, 6, -4),
            Head = new(0, 9, -8),
            LeftHand = Cheek,
            RightHand = Out,
            RightLeg = new(-8, 9, 78),
        },
        // Ta-da!
        new Stance
        {
            Chest = new(4, 0, 0),
            Head = new(3, 0, 5),
            LeftLeg = new(0, 11, 0),
            RightLeg = new(0, 11, 0),
            Flare = 5,
            Shift = new(0, -.003f, 0),
        }.WithHands(Raised),
        // Out for a stroll.
        new()
        {
            Spin = 38,
            Shift = new(0, -.008f, 0),
            Chest = new(0, -8, 0),
            Head = new(0, -20, 3),
            LeftHand = Back,
            RightHand = Forward,
            LeftLeg = new(22, 0, 6),
            RightLeg = new(-16, 0, 20),
        },
        // A glance over the shoulder.
        new()
        {
            Spin = -82,
            Chest = new(3, 18, 0),
            Head = new(0, 34, -5),
            LeftHand = Hip,
            RightHand = Back,
            LeftLeg = new(-10, 3, 36),
        },
        // An arabesque.
        new()
        {
            Spin = -48,
            Hips = new(-13, 0, 0),
            Chest = new(9, 10, 0),
            Head = new(4, 22, 0),
            LeftHand = Raised,
            RightHand = Out,
            LeftLeg = new(13, 0, 0),
            RightLeg = new(-30, 6, 14),
            Flare = 3,
        },
        // Leaning in to listen.
        new Stance
        {
            Spin = 14,
            Hips = new(-10, 0, 0),
            Chest = new(-7, 0, 4),
            Head = new(12, -10, 10),
            LeftLeg = new(10, 0, 0),
            RightLeg = new(10, 0, 0),
        }.WithHands(Back),
        // A cheer, with a knee up.
        new()
        {
            Spin = 20,
            Hips = new(0, 0, 3),
            Chest = new(3, -8, 5),
            Head = new(2, -8, 6),
            LeftHand = Raised,
            RightHand = Curtsy,
            LeftLeg = new(44, 4, 78),
            RightLeg = new(0, 3, 0),
        },
        // Both hands to the cheeks.
        new Stance
        {
            Head = new(0, 0, 7),
            Hips = new(0, 0, -3),
            LeftLeg = new(0, 3, 0),
            RightLeg = new(-4, 4, 40),
        }.WithHands(Cheek),
        // A jump for joy, hands on heart.
        new Stance
        {
            Spin = -22,
            Shift = new(0, .06f, 0),
            Chest = new(5, 8, 0),
            Head = new(2, 10, -7),
            LeftLeg = new(8, 6, 84),
            RightLeg = new(-4, 8, 66),
            Flare = 9,
        }.WithHands(Heart),
    ];
}
