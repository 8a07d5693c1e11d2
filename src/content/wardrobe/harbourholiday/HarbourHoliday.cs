using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1001: sailor collars, stripes and straw hats.</summary>
sealed partial class HarbourHoliday : Collection
{
    static readonly Fabric Navy = "#4466b8",
        Coral = "#f4606c";

    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310010101] = () => SeaBreezeBob(Dye("#7d5244", "#c08a62")),
            [310010501] = () => SailorBlouse(White, Navy),
            [310010601] = () => PleatedSkirt(Navy, White),
            [310010801] = () => Shoes(Navy.Glossy, White, AnkleStrap(Navy)),
            [310011101] = () =>
                Hat(
                    Beret(White, Navy)
                        + Pompom(Coral, .06f).Move(0, .135f, 0)
                        + Bow(Navy, .09f, .7f).Yaw(40).Move(.125f, 0, -.145f),
                    side: 10
                ),
        };

    static Shape SeaBreezeBob(Fabric dye) =>
        Crown(dye, Fringe.Wispy) + SideLocks(dye) + Bob(dye, flick: .03f) + Clip(Star(Gold, .045f), -48, 70);

    static Shape SailorBlouse(Fabric cloth, Fabric collar) =>
        Bodice(cloth)
        + PuffSleeves(cloth, collar)
        + SailorCollar(collar, White)
        + TopForm.Pin(Bow(Coral.Satin, .055f, .6f), 0, .456f, .008f);

    static Shape PleatedSkirt(Fabric cloth, Fabric stripe)
    {
        var form = SkirtForm(.215f, folds: 16, depth: .013f);
        return Skirt(form, .215f, cloth)
            + form.Band(.232f, .008f, stripe)
            + form.Band(.249f, .005f, stripe)
            + Waistband(cloth)
            + Bell.PinDown(Button(Gold), 2, .372f, .352f, 22).Paired();
    }
}
