namespace Halvenmoor;

partial class Look
{
    /// <summary>A candy button with a text, named after its key. Green is the main action.</summary>
    public static Button Button(string key, Action? onClick, Tone? tone = null) =>
        Button(tone ??= Palette.Green, onClick, ButtonText(tone, key)).Named(key);

    /// <summary>A candy button round a row of things, which shrinks if it would not fit.</summary>
    public static Button Button(Tone tone, Action? onClick, params IEnumerable<Widget> content) =>
        Tappable("button", onClick, Candy(tone).Fill(), new Snug(Row(10, content)).Fill(new(22, 4, 22, 14)))
            .Sized(300, 104);

    /// <summary>A button whose reward costs a video.</summary>
    public static Button VideoButton(Action? onClick, params IEnumerable<Widget> content) =>
        Button(Palette.Gold, onClick, [Icon("video", 60), .. content]).Named("adBtn").Sized(340, 104);

    /// <summary>A round button with one of the atlas's white glyphs, after which it is named: "back", "close", "home".</summary>
    public static Button RoundButton(string glyph, Action? onClick, Tone? tone = null, float size = 92) =>
        Tappable(
                glyph,
                onClick,
                Candy(tone ?? Palette.Purple).Fill(),
                Icon($"glyph_{glyph}", size * 0.58f).At(0, size * 0.04f)
            )
            .Sized(size);

    /// <summary>The way back, in the corner where every screen has it.</summary>
    public static Button BackButton(Action? onClick) =>
        RoundButton("back", onClick).Dock(Anchor.TopLeft, Margin, -Margin);

    /// <summary>Makes anything a button that answers hover and press. It takes the size of the first thing.</summary>
    public static Button Tappable(string name, Action? onClick, params IReadOnlyList<Widget> content)
    {
        var size = content is [var first, ..] ? Vector2.Max(first.Size, default) : default;
        var face = new Widget("face").Fill().With(content);
        return new Button(name, onClick) { Face = face, Size = size }.With(face);
    }

    /// <summary>A slider that the player sets.</summary>
    public static Slider Slider(string name, Tone tone) =>
        new Slider(
            name,
            new Image("track", Shapes.Track(tone)),
            new Image("bar", Shapes.Bar(tone)),
            Candy(Palette.Gold).Sized(56).Solid()
        ).Sized(320, 34);

    /// <summary>A bar that only shows a value.</summary>
    public static Slider Gauge(Tone tone, string name = "gauge") =>
        new Slider(name, new Image("track", Shapes.Track(tone)), new Image("bar", Shapes.Bar(tone))).Sized(320, 34);

    /// <summary>Centres one widget, and scales it down when it is wider than the room.</summary>
    public sealed class Snug : Widget
    {
        readonly Widget content;

        public Snug(Widget content)
            : base("snug") => this.With(this.content = content);

        protected override void Arrange() => content.Scale = content.Width > Width ? Width / content.Width : 1;
    }
}
