namespace Halvenmoor.Engine;

/// <summary>Where a line may end, and where it had best: on few lines of even length that keep phrases whole.</summary>
static class LineBreaks
{
    // What a break costs. For comparison, a line that is half empty costs 0.25 more than a full one.
    public const float BetweenClauses = 0;
    public const float BetweenWords = 0.2f;
    const float BetweenIdeographs = 0.5f;
    const float AnotherLine = 1;
    const float InsideAWord = 3;

    const string EndsClause = "、。，！？：；";
    const string NeverStartLine = EndsClause + "．）」』】》〉ー～…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)”’";
    const string NeverEndLine = "（「『【《〈(“‘";

    public static bool IsIdeographic(char character) =>
        character is >= '\u2e80' and <= '\u9fff' or >= '\uff00' and <= '\uffef';

    public static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    /// <summary>The cost of a break between two characters with no space between them; null where there may be none.</summary>
    public static float? CostBetween(char before, char after, bool japanese)
    {
        if (NeverStartLine.Contains(after) || NeverEndLine.Contains(before))
            return null;
        if (EndsClause.Contains(before))
            return BetweenClauses;
        if (!IsIdeographic(before) && !IsIdeographic(after))
            return before == '-' ? BetweenWords : null;
        if (!japanese)
            return BetweenIdeographs;
        return EndsJapanesePhrase(before, after) ? BetweenWords : InsideAWord;
    }

    /// <summary>The words of each line. A word that is wider than the room has a line to itself.</summary>
    public static List<List<Word>> Choose(List<Word> words, float room)
    {
        // Working backwards: the cheapest setting of the words from each one on, and where its first line ends.
        var best = new (float Cost, int End)[words.Count + 1];
        for (var first = words.Count - 1; first >= 0; first--)
        {
            best[first].Cost = float.PositiveInfinity;
            var width = 0f;
            for (var last = first; last < words.Count; last++)
            {
                var word = words[last];
                if (width > 0 && width + word.Width > room + 0.01f)
                    break;
                var empty = MathF.Max(0, 1 - (width + word.Width) / MathF.Max(room, 1));
                var cost = AnotherLine + empty * empty + word.BreakCost + best[last + 1].Cost;
                if (cost <= best[first].Cost)
                    best[first] = (cost, last + 1);
                if (word.EndsLine)
                    break;
                width += word.Width + word.Gap;
            }
        }

        List<List<Word>> lines = [];
        for (var first = 0; first < words.Count; first = best[first].End)
            lines.Add(words[first..best[first].End]);
        return lines;
    }

    /// <summary>
    /// A phrase ends in hiragana and the next mostly begins in another script, or with a polite お or ご after a particle.
    /// Text marks the ends that this misses with U+200B.
    /// </summary>
    static bool EndsJapanesePhrase(char before, char after) =>
        (before, after) switch
        {
            ('を', _) or (_, '「') => true,
            (_, 'お' or 'ご') => "はがにのでとも".Contains(before),
            ('お' or 'ご' or 'っ', _) => false,
            _ => IsHiragana(before) && !IsHiragana(after),
        };
}
