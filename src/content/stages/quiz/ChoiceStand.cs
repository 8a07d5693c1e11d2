/*
 * Assembles a balance from turned and swept shapes and gives it four clips. The foot hangs on
 * Root, and the arms and both card holders below Pelvis, so a turn of Pelvis spins arms and cards
 * while the foot keeps its facing. The stand starts in "away", below the screen; "change" and
 * "down" twirl it, raise a cue near their end and pass on to the looping "wait".
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

/// <summary>A golden balance with a cushion on each arm. It twirls between questions, and an item appears over each cushion.</summary>
sealed class ChoiceStand(Texture card)
{
    /// <summary>The height of the screen in the stand's units.</summary>
    public const float ScreenHeight = 1.334f;

    /// <summary>
    /// The clips find their bones by these names, so the objects in Build must carry them too.
    /// </summary>
    const string Root = "Bip001",
        Pelvis = "Bip001 Pelvis",
        Spine = "Bip001 Spine";
    /// <summary>
    /// Lowered by Offstage, the star's centre lies at -.485 - .45 + .05 + .115 = -.77, under the
    /// lower edge of the screen at -1.334 / 2 = -.667.
    /// </summary>
    const float Reach = .185f,
        CardSize = .29f,
        Offstage = .45f,
        Outline = .0026f;

    readonly Surface[] foot = Foot().ToSurfaces(Outline),
        arms = Arms().ToSurfaces(Outline);

    public SceneObject Build() =>
        new SceneObject("DOLL_Choice")
            .At(0, -.485f, 0)
            .With(
                new MeshView(Root, foot).With(
                    new SceneObject(Pelvis)
                        .At(0, .05f, 0)
                        .With(new MeshView(Spine, arms).With(Holder("leftPivot", -1), Holder("rightPivot", 1)))
                )
            )
            .With(new DollAnimaEventReceiver())
            .With(
                new Animator(
                    new("wait", 3.2f, Sway) { Loops = true },
                    new("away", 1, (pose, _) => pose.Move(Root, Vector3.UnitY * -Offstage)),
                    Twirl("change", seconds: 1.1f, Root, t => Offstage * (1 - Ease.OutBack(t))),
                    Twirl("down", seconds: .6f, Pelvis, t => .035f * SinOf(180 * t))
                )
                {
                    DefaultClip = "away",
                }
            );

    /// <summary>It starts at no size, which nothing can hit. Only its hit box is on the layer that the camera leaves out.</summary>
    SceneObject Holder(string name, int side)
    {
        // UnitSize is how many screen points one unit of the stand covers, since QuizStage scales
        // the stand until ScreenHeight units fill the screen: 1000 on a screen 1334 high.
        SpriteView Flat(string flatName, Texture? picture, float size, int order) =>
            new SpriteView(flatName, picture, new(size))
            {
                Layer = Constant.Layer.DollLayerId,
                SortOrder = order,
                UnitSize = Screen.Height / ScreenHeight,
            }.At(0, CardSize / 2, 0);

        return new SceneObject(name) { Layer = Constant.Layer.DressLayerId, Scale = 0 }
            .At(side * Reach, .062f, 0)
            .With(Flat("card", card, CardSize + .02f, 0), Flat("dressImg", null, CardSize * .74f, 1))
            .With(new HitBox(new(CardSize, CardSize, .01f), new(0, CardSize / 2, 0)));
    }

    /// <summary>
    /// The sine runs through one whole turn in 3.2 seconds, the length of "wait", so the loop has
    /// no jump. Change both numbers together.
    /// </summary>
    static void Sway(Pose pose, float seconds) => pose.Turn(Spine, 0, 0, 2.2f * SinOf(360 * seconds / 3.2f));

    /// <param name="drop">How far the lowered bone is below its rest, for progress from 0 to 1.</param>
    static Clip Twirl(string name, float seconds, string lowered, Func<float, float> drop) =>
        new(
            name,
            seconds,
            (pose, now) =>
            {
                // A negative drop lifts the bone above its rest, as happens in "change" while
                // OutBack overshoots 1.
                pose.Move(lowered, Vector3.UnitY * -drop(now / seconds));
                pose.Turn(Pelvis, 0, 360 * Smooth(0, seconds, now), 0);
            }
        )
        {
            Next = "wait",
            BlendSeconds = .1f,
            Cues = [new(seconds * .9f, nameof(DollAnimaEventReceiver.OnChoiceChange))],
        };

    static Shape Foot() =>
        Lathe([(0, .055f), (.014f, .05f), (.016f, .022f), (.07f, .008f), (.078f, -.006f), (0, -.008f)], Trims.Gold);

    static Shape Arms()
    {
        var arm = Tube(
            [new(0, 0, 0), new(.06f, .012f, 0), new(.13f, -.008f, 0), new(Reach - .01f, .004f, 0), new(Reach, .03f, 0)],
            .0085f,
            Trims.Gold
        );
        var dish =
            Lathe([(0, .034f), (.1f, .038f), (.105f, .032f), (.05f, .022f), (0, .02f)], Trims.Gold)
            + Lathe(
                [(0, .066f), (.06f, .064f), (.094f, .05f), (.08f, .036f), (0, .034f)],
                new Fabric("#ff8fb5").Satin,
                ribs: 8
            );
        var mast = Tube([new(0, 0, 0), new(0, .05f, 0), new(0, .1f, 0)], .0085f, Trims.Gold) + Ball(.02f, Trims.Pearl);
        // Arm and dish are placed on the right before Paired mirrors them. Mast and star stand on
        // the middle line and join afterwards, or they would be doubled.
        return (arm + dish.Move(Reach, 0, 0)).Paired() + mast + Trims.Star(Trims.Gold, .075f).Move(0, .115f, 0);
    }
}
