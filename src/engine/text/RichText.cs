using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp.HarfBuzz;

namespace Halvenmoor.Engine;

/// <param name="Size">Relative to the label's font size.</param>
readonly record struct TextStyle(Color Color, float Size, bool Bold);

/// <summary>Glyphs of one face and style. The width is in units of the label's font size.</summary>
sealed record GlyphRun(Typeface Face, TextStyle Style, SKShaper.Result Glyphs)
{
    public float Width => Glyphs.Width / Typeface.ShapingSize * Style.Size;
}

/// <summary>Text that is not broken across lines, and the gap that follows it unless it ends a line.</summary>
sealed record Word(List<GlyphRun> Runs, float Width, float Gap, float BreakCost, bool EndsLine);

/// <summary>Reads the tags of a text, cuts it where a line may break, and shapes the pieces.</summary>
sealed partial class RichText
{
    const float SpaceWidth = 0.3f;

    readonly StringBuilder pending = new();
    readonly FontAsset font;
    readonly bool ideographic;
    readonly bool japanese;
    List<GlyphRun> runs = [];
    (Typeface? Face, TextStyle Style) pendingLook;
    string previous = "";

    public RichText(string text, FontAsset font, Color color, float fontSize)
    {
        this.font = font;
        (ideographic, japanese) = (text.Any(LineBreaks.IsIdeographic), text.Any(LineBreaks.IsHiragana));
        IsTall = ideographic || text.Any(character => character is >= '\u0e00' and <= '\u0e7f');
        Stack<TextStyle> styles = new([new(color, 1, false)]);
        foreach (var (index, piece) in Tags().Split(text.Replace("\\n", "\n")).Index())
        {
            var style = styles.Peek();
            if (index % 2 == 0)
                Read(piece, style);
            else if (piece[0] != '/')
                styles.Push(Styled(style, piece, fontSize));
            else if (styles.Count > 1)
                styles.Pop();
        }
        EndWord(LineBreaks.BetweenClauses, endsLine: true);
    }

    public List<Word> Words { get; } = [];
    public bool LacksGlyphs { get; private set; }

    /// <summary>Ideographs fill their squares and Thai stacks its marks, so their lines need more room between them.</summary>
    public bool IsTall { get; }

    static TextStyle Styled(TextStyle style, string tag, float fontSize) =>
        tag.Split('=') switch
        {
            ["color", var hex] => style with { Color = Color.Parse(hex) },
            ["size", var size] when Numbers.TryParse(size, out float value) => style with { Size = value / fontSize },
            ["b"] => style with { Bold = true },
            _ => style,
        };

    void Read(string text, TextStyle style)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext(); )
        {
            var character = characters.GetTextElement();
            if (character is "\n" or "\r\n" or " ")
                EndWord(LineBreaks.BetweenClauses, character == " " ? SpaceWidth * style.Size : 0, character != " ");
            else if (character == "\u200b")
                EndWord(LineBreaks.BetweenWords);
            else
                Append(character, style);
        }
    }

    void Append(string character, TextStyle style)
    {
        if (previous != "" && LineBreaks.CostBetween(previous[0], character[0], japanese) is { } cost)
            EndWord(cost);
        var face = FaceFor(character);
        LacksGlyphs |= face is null;
        if (pendingLook != (face, style))
            EndRun();
        pendingLook = (face, style);
        pending.Append(previous = character);
    }

    /// <summary>Latin fonts have these marks too, but among ideographs they are wider and sit higher.</summary>
    Typeface? FaceFor(string character) =>
        ideographic && character is "…" or "“" or "”" ? font.FaceFor('。')
        : Rune.TryGetRuneAt(character, 0, out var rune) ? font.FaceFor(rune.Value)
        : null;

    void EndRun()
    {
        if (pending.Length > 0 && pendingLook.Face is { } face)
            runs.Add(new(face, pendingLook.Style, face.Shape(pending.ToString())));
        pending.Clear();
    }

    void EndWord(float breakCost, float gap = 0, bool endsLine = false)
    {
        EndRun();

        // A full-width mark leaves much of its square blank, which would push a line that it ends off centre.
        var blank =
            previous is "、" or "。" or "，" or "！" or "？" && pendingLook.Face is { } face
                ? face.BlankAfter(previous) * pendingLook.Style.Size
                : 0;
        Words.Add(new(runs, runs.Sum(run => run.Width) - blank, gap + blank, breakCost, endsLine));
        (runs, previous) = ([], "");
    }

    [GeneratedRegex(@"<(/?b|/color|/size|color=#[0-9a-fA-F]{6}|size=\d*)>")]
    private static partial Regex Tags();
}
