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
sealed record Word(List<GlyphRun> Runs, float Gap, bool EndsLine)
{
    public float Width { get; } = Runs.Sum(run => run.Width);
}

/// <summary>Reads the tags of a text, cuts it where a line may break, and shapes the pieces.</summary>
sealed partial class RichText
{
    const float SpaceWidth = 0.3f;
    const string NeverStartLine =
        "、。，．！？：；）」』】》〉ー～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)”’ๆฯะาำ";
    const string NeverEndLine = "（「『【《〈(“‘เแโใไ";

    readonly StringBuilder pending = new();
    readonly FontAsset font;
    List<GlyphRun> runs = [];
    (Typeface? Face, TextStyle Style) pendingLook;
    string previous = "";

    public RichText(string text, FontAsset font, Color color, float fontSize)
    {
        this.font = font;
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
        EndWord(0, endsLine: true);
    }

    public List<Word> Words { get; } = [];
    public bool LacksGlyphs { get; private set; }

    static TextStyle Styled(TextStyle style, string tag, float fontSize) =>
        tag.Split('=') switch
        {
            ["color", var hex] => style with { Color = Color.Parse(hex) },
            ["size", var size] when Numbers.TryParse(size, out float value) => style with { Size = value / fontSize },
            ["b"] => style with { Bold = true },
            _ => style,
        };

    /// <summary>Chinese and Japanese break between any two characters. Thai breaks at spaces, visible or not.</summary>
    static bool IsIdeographic(string character) =>
        character is [>= '\u2e80' and <= '\u9fff' or >= '\uff00' and <= '\uffef', ..];

    void Read(string text, TextStyle style)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext(); )
        {
            var character = characters.GetTextElement();
            if (character is "\n" or "\r\n" or " " or "\u200b")
            {
                EndWord(character == " " ? SpaceWidth * style.Size : 0, character[^1] == '\n');
                continue;
            }
            if (previous != "" && (IsIdeographic(previous) || IsIdeographic(character) || previous == "-"))
                if (!NeverStartLine.Contains(character[0]) && !NeverEndLine.Contains(previous[0]))
                    EndWord(0, endsLine: false);
            var face = Rune.TryGetRuneAt(character, 0, out var rune) ? font.FaceFor(rune.Value) : null;
            LacksGlyphs |= face is null;
            if (pendingLook != (face, style))
                EndRun();
            pendingLook = (face, style);
            pending.Append(previous = character);
        }
    }

    void EndRun()
    {
        if (pending.Length > 0 && pendingLook.Face is { } face)
            runs.Add(new(face, pendingLook.Style, face.Shape(pending.ToString())));
        pending.Clear();
    }

    void EndWord(float gap, bool endsLine)
    {
        EndRun();
        Words.Add(new(runs, gap, endsLine));
        (runs, previous) = ([], "");
    }

    [GeneratedRegex(@"<(/?b|/color|/size|color=#[0-9a-fA-F]{6}|size=\d*)>")]
    private static partial Regex Tags();
}
