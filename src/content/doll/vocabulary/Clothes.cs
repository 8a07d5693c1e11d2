using static Halvenmoor.Content.Figure;

namespace Halvenmoor.Content;

/// <summary>Hem heights for skirts, aprons and coats.</summary>
public static class Hem
{
    public const float Mini = .245f,
        Knee = .2f,
        Calf = .125f,
        Floor = .03f;
}

/// <summary>
/// Pieces of clothing, each already on its layer. The forms are here too, so that trims can be added to the very
/// surface that a piece was cut on.
/// </summary>
public static class Clothes
{
    public const float Neckline = .518f;

    public static readonly Form TopForm = Torso.Out(Layer.Top),
        SleeveForm = Arm.Out(Layer.Top);
    public static readonly Form ApronForm = Torso.Out(Layer.Apron),
        ApronSkirtForm = Bell.Out(.009f);
    public static readonly Form CoatForm = Torso.Out(Layer.Coat),
        CoatSkirtForm = Bell.Out(.019f),
        CoatSleeveForm = Arm.Out(.013f).Puff(ArmTop + .012f, .405f, .013f);
    public static readonly Form SockForm = Leg.Out(Layer.Socks),
        ShoeForm = Leg.Out(Layer.Shoes),
        TrouserForm = Breech.Out((_, y) => float.Lerp(.006f, .012f, Curves.Ramp(Waist, Hip, y)));

    /// <summary>Neckwear lies close at the throat, where coats are open, and further out over the chest.</summary>
    public static readonly Form NeckwearForm = Torso.Out(
        (_, y) => float.Lerp(.012f, Layer.Neckwear, Curves.Smooth(.52f, .47f, y))
    );

    /// <summary>The body of a top or dress, from the neck to just inside any waistband.</summary>
    public static Shape Bodice(Fabric fabric, Edge? neckline = null) =>
        TopForm.Wrap(neckline ?? Neckline, Waist - .006f, fabric, hems: neckline is null ? Hems.None : Hems.Top);

    public static Shape Waistband(Fabric fabric, float width = .018f) =>
        Torso.Out(Layer.Bottom).Band(Waist, width, fabric);

    /// <summary>Short puffed sleeves gathered into a frilled cuff.</summary>
    public static Shape PuffSleeves(Fabric fabric, Fabric cuff)
    {
        var puff = SleeveForm.Puff(ArmTop + .002f, .428f, .017f).Folds(6, .003f, .47f, .44f);
        return (
            puff.Wrap(ArmTop, .428f, fabric, hems: Hems.None)
            + SleeveForm.Out(.001f).Frill(.431f, .015f, cuff, waves: 7, flare: .005f)
        ).Paired();
    }

    /// <summary>Sleeves down to a height on the arm. Pass a puffed or flared form for bishop or bell sleeves.</summary>
    public static Shape Sleeves(Fabric fabric, float end = Wrist + .006f, Fabric? cuff = null, Form? form = null)
    {
        form ??= SleeveForm;
        return (
            form.Wrap(ArmTop, end, fabric) + (cuff is null ? Shape.None : form.Band(end + .005f, .012f, cuff))
        ).Paired();
    }

    /// <summary>Two round flaps that meet at the throat.</summary>
    public static Shape RoundCollar(Fabric fabric)
    {
        var flap = new Edge(azimuth => Edge.Scoop(.5f, .028f, 27, 27).At(azimuth), 64);
        return TopForm.Out(.0055f).Wrap(Neckline + .002f, flap, fabric, (2, 180)).Paired();
    }

    /// <summary>A collar that comes to a V in front and hangs square behind, edged with a stripe.</summary>
    public static Shape SailorCollar(Fabric fabric, Fabric stripe)
    {
        var edge = new Edge(
            azimuth => Edge.Vee(.494f, .04f, 62).At(azimuth) - .04f * Curves.Smooth(-.45f, -.7f, Curves.CosOf(azimuth)),
            40
        );
        return TopForm.Out(.004f).Wrap(Neckline + .002f, edge, fabric)
            + TopForm.Out(.004f).Piping(edge + .005f, .0017f, stripe);
    }

    public static Shape FrillCollar(Fabric fabric) =>
        (TopForm.Out(.004f) with { Columns = 48 }).Wrap(Neckline + .002f, Edge.Scallops(.482f, 10, .011f), fabric);

    public static Shape StandCollar(Fabric fabric) => TopForm.Out(.002f).Band(.519f, .018f, fabric);

    /// <summary>The bell with soft folds down to a hem: cut skirts on it, and put their bands and frills on it too.</summary>
    public static Form SkirtForm(float hem, int folds = 12, float depth = .016f) =>
        Bell.Folds(folds, depth, Waist - .005f, hem + .03f);

    /// <summary>A skirt, with the bloomers that every skirt brings.</summary>
    public static Shape Skirt(Form form, Edge hem, Fabric fabric) =>
        form.Wrap(Waist + .002f, hem, fabric) + Bloomers(Trims.White);

    /// <summary>A ruffle that peeps out from under a hem.</summary>
    public static Shape Petticoat(Form form, float hem, Fabric fabric, float length = .024f) =>
        form.Out(-.006f).Frill(hem + .006f, length + .006f, fabric, waves: 24, flare: .008f);

    /// <summary>A skirt of overlapping flounces, one for each fabric from the waist down.</summary>
    public static Shape Tiers(float hem, params Fabric[] fabrics) =>
        Bloomers(Trims.White)
        + Shape.Times(
            fabrics.Length,
            i =>
            {
                float Level(float n) => float.Lerp(Waist - .012f, hem, n / fabrics.Length);
                float top = i == 0 ? Waist + .002f : Level(i) + .014f,
                    bottom = Level(i + 1);
                var tier = Bell.Out((_, y) => (i == 0 ? 0 : -.013f) * Curves.Ramp(bottom, top, y) + .002f)
                    .Folds(14, .009f, top, bottom);
                return tier.Wrap(top, new Edge(azimuth => bottom - .004f * Curves.CosOf(azimuth * 14)), fabrics[i]);
            }
        );

    public static Shape Bloomers(Fabric fabric) =>
        (Breech with { Columns = 10 }).Out(.0045f).Wrap(Waist, .242f, fabric).Paired();

    /// <summary>Shorts or trousers down to a height on the leg; they go outside socks and boots.</summary>
    public static Shape Trousers(Fabric fabric, float end, Form? form = null) =>
        (form ?? TrouserForm).Wrap(Waist, end, fabric).Paired();

    /// <summary>The outline of an apron's skirt, for its trim.</summary>
    public static Edge ApronHem(float hem) => Edge.Scoop(Waist - .012f, Waist - .012f - hem, 52);

    /// <summary>A round apron with a frill, tied in a bow behind.</summary>
    public static Shape Apron(Fabric fabric, Fabric frill, Fabric ties, float hem = .27f)
    {
        var lace = new Edge(
            azimuth =>
                Edge.Scoop(Waist - .012f, Waist + .008f - hem, 63).At(azimuth)
                + .009f * (1 - MathF.Abs(Curves.CosOf(azimuth * 12.86f))),
            150
        );
        return ApronSkirtForm.Wrap(Waist, ApronHem(hem), fabric, (-52, 52))
            + ApronSkirtForm.Out(-.003f).Wrap(Waist, lace, frill, (-63, 63))
            + Sash(ties);
    }

    /// <summary>The top of an apron or of dungarees, with straps over the shoulders.</summary>
    public static Shape Bib(Fabric fabric, Fabric straps, Form? form = null)
    {
        form ??= ApronForm;
        return form.Out(-.001f).Wrap(.462f, Waist, fabric, (-32, 32), Hems.Top)
            + form.Strap(
                    [(30, Waist), (33, .46f), (50, .498f), (90, .508f), (135, .495f), (158, .45f), (165, Waist)],
                    .012f,
                    straps
                )
                .Paired();
    }

    public static Shape Sash(Fabric fabric, float width = .02f, float bow = .11f) =>
        ApronForm.Band(Waist + .002f, width, fabric)
        + (
            bow > 0
                ? Trims.Bow(fabric, bow).Facing(new(0, .35f, .94f)).Move(0, Waist + .004f, .082f).On(Bone.Hips)
                : Shape.None
        );

    /// <summary>A coat open down the front, cropped at the waist or with tails down to <paramref name="hem"/>.</summary>
    public static Shape Coat(
        Fabric fabric,
        Fabric trim,
        float hem = Waist + .012f,
        float cuff = Wrist + .008f,
        float opening = 26
    )
    {
        var arc = (opening, 360 - opening);
        var body = CoatForm.Wrap(.512f, Math.Max(hem, Waist - .004f), fabric, arc, Hems.Both);
        var edging = CoatForm
            .Strap(
                [
                    (opening, Math.Max(hem, Waist)),
                    (opening, .45f),
                    (opening + 3, .49f),
                    (opening + 20, .509f),
                    (110, .511f),
                    (180, .511f),
                ],
                .011f,
                trim,
                .003f
            )
            .Paired();
        var tails =
            hem < Waist
                ? CoatSkirtForm.Wrap(Waist + .004f, hem, fabric, arc)
                    + CoatSkirtForm.Band(hem + .006f, .014f, trim, arc)
                    + CoatSkirtForm.Strap([(opening, Waist), (opening, hem)], .011f, trim, .003f).Paired()
                : CoatForm.Band(hem + .003f, .011f, trim, arc);
        return body + edging + tails + Sleeves(fabric, cuff, trim, CoatSleeveForm);
    }

    /// <summary>The hem of a cape: short over the chest and arms, and down to <paramref name="back"/> behind.</summary>
    public static Edge CapeHem(float back = .44f) =>
        new(
            azimuth =>
                float.Lerp(.462f, back, Curves.Smooth(-.3f, -.75f, Curves.CosOf(azimuth)))
                + .035f * Curves.Smooth(.86f, 1, Curves.CosOf(azimuth)),
            48
        );

    public static Shape Cape(Fabric fabric, Edge hem) => Mantle.Wrap(.533f, hem, fabric);

    /// <summary>Socks or stockings up to a height on the leg.</summary>
    public static Shape Socks(Fabric fabric, Edge top) => SockForm.Wrap(top, Sole, fabric, hems: Hems.Top).Paired();

    /// <summary>Low shoes cut away over the instep. <paramref name="trim"/> is made for the left one.</summary>
    public static Shape Shoes(Fabric fabric, Fabric sole, Shape? trim = null) =>
        Boots(fabric, sole, Edge.Scoop(.044f, .009f, 70), trim);

    public static Shape Boots(Fabric fabric, Fabric sole, Edge top, Shape? trim = null) =>
        (
            (ShoeForm with { Columns = 18 }).Wrap(
                top with
                {
                    Columns = Math.Min(top.Columns, 30),
                },
                .012f,
                fabric,
                hems: Hems.Top
            )
            + (ShoeForm.Out(.002f) with { Columns = 18 }).Wrap(.014f, Sole, sole, hems: Hems.Top)
            + (trim ?? Shape.None)
        ).Paired();

    /// <summary>A strap round the ankle, with a button.</summary>
    public static Shape AnkleStrap(Fabric fabric) =>
        ShoeForm.Out(-.003f).Piping(.058f, .0034f, fabric) + ShoeForm.Pin(Trims.Button(Trims.Gold, .009f), 50, .058f);
}
