namespace Halvenmoor;

/// <summary>The kit that every layout is built from.</summary>
public static partial class Look
{
    /// <summary>The strip at the foot of the screen that is kept clear for the banner.</summary>
    public const float BannerHeight = 44;

    /// <summary>From the edge of the screen to a control.</summary>
    public const float Margin = 20;

    /// <summary>The room inside a dialog.</summary>
    public const float ContentWidth = 540;

    const float Gap = 22;

    /// <summary>A sprite of the common atlas.</summary>
    public static Texture? Sprite(string name) =>
        Host.Current.Assets.Load<Atlas>(AssetUtility.GetAtlasAsset(UIAtlasName.UI1))[name];

    public static Image Icon(string name, float size = 64) =>
        new Image(name, Sprite(name)) { KeepsAspect = true }.Sized(size);

    /// <summary>A place for a picture that the form supplies later; see <see cref="ImageExtension.Load"/>.</summary>
    public static Image Slot(string name, float size) => new Image(name) { KeepsAspect = true }.Sized(size);

    /// <summary>A picture of the Textures folder, at its natural size.</summary>
    public static Image Picture(string name) =>
        new(name, Host.Current.Assets.Load<Texture>(AssetUtility.GetTextureAsset(name)));

    /// <summary>An illustration behind a whole screen, which nothing beneath it can be pressed through.</summary>
    public static Image Backdrop(string name) => Picture($"Backdrop/{name}").Named("backdrop").Fill().Solid();

    /// <summary>Darkens what lies beneath and keeps the pointer from it.</summary>
    public static Image Dim() =>
        new Image("dim", Texture.White) { Color = Palette.Dim }
            .Fill()
            .Solid();

    /// <inheritdoc cref="Shapes.Candy"/>
    public static Image Candy(Tone tone) => new("bg", Shapes.Candy(tone));

    /// <inheritdoc cref="Shapes.Card"/>
    public static Image Card(Tone? tone = null) => new("bg", Shapes.Card(tone ?? Palette.Pink));

    /// <inheritdoc cref="Shapes.Well"/>
    public static Image Well(Tone? tone = null) => new("bg", Shapes.Well(tone ?? Palette.Pink));

    /// <inheritdoc cref="Shapes.Tile"/>
    public static Image Tile(Tone? tone = null) => new("bg", Shapes.Tile(tone ?? Palette.Pink));

    /// <inheritdoc cref="Shapes.Frame"/>
    public static Image Frame(Tone? tone = null) => new("selected", Shapes.Frame(tone ?? Palette.Gold));

    /// <inheritdoc cref="Shapes.Pill"/>
    public static Image Pill(Tone? tone = null) => new("bg", Shapes.Pill(tone ?? Palette.Pink));

    /// <summary>A title on a banner.</summary>
    public static Image Ribbon(Label title, Tone? tone = null, float width = 560) =>
        new Image("ribbon", Shapes.Ribbon(tone ?? Palette.Pink))
            .Sized(width, 120)
            .With(title.UpTo(width - 130, 80).At(0, 11));

    /// <summary>A short word, stuck aslant on the corner of a button.</summary>
    public static Stack Sticker(Label text) =>
        Row(text.UpTo(150, 42)).Named("sticker").On(Candy(Palette.Pink), new(22, 6, 22, 12)).Turned(0, 0, -10);

    public static Stack Row(params IEnumerable<Widget> content) => Row(14, content);

    public static Stack Row(float spacing, params IEnumerable<Widget> content) =>
        new Stack("row", Axis.Horizontal, spacing).With(content);

    public static Stack Column(params IEnumerable<Widget> content) => Column(Gap, content);

    public static Stack Column(float spacing, params IEnumerable<Widget> content) =>
        new Stack("column", Axis.Vertical, spacing).With(content);

    /// <summary>Lays a shape behind a row or a column, with room round its content.</summary>
    public static Stack On(this Stack stack, Image shape, Edges padding)
    {
        stack.Padding = padding;
        stack.With(shape.Fill());
        shape.SiblingIndex = 0;
        return stack;
    }

    /// <summary>A card under a ribbon, as tall as its content.</summary>
    public static Stack TitledCard(Label title, params IEnumerable<Widget> content)
    {
        var card = Column(content).Named("card").On(Card(), new(50, 92, 50, 54));
        (card.Fit, card.Width) = (Fit.Height, ContentWidth + 100);
        return card.With(Ribbon(title, width: 500).At(Anchor.Top, 0, -6).Floating());
    }

    /// <summary>A card under a title, over a dimmed screen. It is as tall as its content and pops in when shown.</summary>
    public static Widget Dialog(Label title, params IEnumerable<Widget> content) =>
        Dialog(title, onClose: null, content);

    /// <summary>A dialog with a button named "close" on its corner.</summary>
    public static Widget Dialog(Label title, Action? onClose, params IEnumerable<Widget> content)
    {
        var card = TitledCard(title, content).With(new PopIn());
        if (onClose is not null)
            card.With(RoundButton("close", onClose, size: 80).At(Anchor.TopRight, -22, -26).Floating());
        return Dim().With(card);
    }

    /// <summary>
    /// A tile of a grid, with the children "btn", "icon", "selected", "lock" and "ad". The last three start hidden.
    /// </summary>
    public static Widget Cell(float size = 128)
    {
        var cell = new Widget("cell").Sized(size);
        var face = cell.With(
            Tile().Fill(),
            Slot("icon", size * 0.8f).At(0, 2),
            Frame().Fill(-3).Hidden(),
            Icon("lock", size * 0.38f).Dock(Anchor.BottomRight, 2, 0).Hidden(),
            Icon("video", size * 0.38f).Named("ad").Dock(Anchor.BottomRight, 2, 0).Hidden()
        );
        return cell.With(new Button("btn") { Face = face }.Fill());
    }

    /// <summary>A sunburst that turns slowly behind a prize.</summary>
    public static Image Rays(float size, Tone? tone = null) =>
        new Image("rays", Sprite("rays")) { Color = (tone ?? Palette.Gold).Light }
            .Sized(size)
            .Floating()
            .EveryFrame(static rays => rays.LocalRotation = Euler.Rotation(0, 0, (float)(Time.RealNow * -18 % 360)));

    /// <summary>A burst of confetti each time it is shown.</summary>
    public static UIParticleSystem Confetti() =>
        new(
            "confetti",
            new(Texture.White)
            {
                Colors = Palette.Confetti,
                Burst = 90,
                Life = (1.6f, 2.6f),
                Size = (16, 28),
                Speed = (500, 1500),
                Spread = 50,
                Spin = (-400, 400),
                Gravity = new(0, -900, 0),
                Drag = 2,
                Flutters = true,
            }
        );

    /// <summary>Sparkles that come and go within an area.</summary>
    public static UIParticleSystem Sparkles(float width, float height) =>
        new(
            "sparkles",
            new(Sprite("sparkle"))
            {
                Colors = [Color.White, Palette.Gold.Light],
                Rate = 6,
                Life = (0.7f, 1.3f),
                Size = (24, 52),
                Area = new(width, height, 0),
                Twinkles = true,
            }
        );

    /// <summary>Springs its object up to size whenever it is shown.</summary>
    public sealed class PopIn : Component
    {
        protected override void OnEnable()
        {
            Object.StopTweens();
            Object.Scaled(0.82f).ScaleTo(1, 0.28f).Eased(Ease.OutBack).InRealTime();
        }
    }
}
