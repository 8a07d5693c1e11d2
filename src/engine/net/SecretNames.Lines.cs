namespace Halvenmoor.Engine;

/// <summary>
/// The masking of a line, by one rule. A name followed by a separator (<c>=</c>, <c>:</c>, <c>：</c>, with blanks or tabs
/// on either side) is a head, and the value after the head of a secret name becomes <see cref="Mask"/>, as does a value
/// that begins <c>Bearer </c> or <c>Basic </c> (or a tab after the word) under any name. A name is a run of letters,
/// digits and <c>_-.[]%</c> (percent-encoded names are read), or a quoted text, which may hold anything. What the separator is says where the
/// value ends: a quoted name's <c>:</c> begins a JSON value (a text, an object or a list to its close, or a scalar);
/// <c>=</c> a query value (a quoted one with its quotes, or to the next <c>&amp;</c>, <c>;</c> or blank);
/// a bare name's <c>:</c> a header, to the end of the line; <c>：</c> a note, to where the next note begins after a blank,
/// or to the end of the line. The user-info of an address (<c>scheme://…@</c>, <c>//…@</c>) is masked whole. Each quoted text is
/// read once more, its escapes (<c>\"</c>, <c>\u0022</c>, <c>\/</c>, …) undone, as a line of its own, which makes JSON
/// nested in JSON at any depth the same case; so is a run of escaped quotes outside any text (<c>{\"token\":…}</c>, a
/// text logged without its own quotes), and each word that holds percent escapes, read again decoded. What is masked in
/// such a reading is masked where it stands in the line. Each reading looks at each of its characters a few times,
/// nesting is followed to <see cref="Depth"/> readings, and all the readings together look at no more than that many
/// lines' worth, so the work grows with the line's length alone; a text or a word that would need a reading deeper or
/// beyond that is masked whole.
/// </summary>
public static partial class SecretNames
{
    public const string Mask = "***";

    /// <summary>
    /// How many readings deep texts in texts and encodings in encodings are followed. A text nested deeper has hundreds of
    /// backslashes before each of its quotes, which no reply has.
    /// </summary>
    const int Depth = 8;

    static readonly string[] Credentials = ["Bearer", "Basic"];

    public static string Hide(string line) => Hide(line, line.Length);

    /// <summary>The line's first characters, to the length, masked as the whole line masks them.</summary>
    public static string Hide(string line, int length)
    {
        if (line.Length == 0)
            return line;
        var masks = new Masks { Left = (long)Depth * line.Length };
        Read(new(line, null), 0, line.Length, 0, masks);
        if (masks.Count == 0)
            return length == line.Length ? line : line[..length];
        masks.Sort();
        var text = new System.Text.StringBuilder(length);
        var at = 0;
        for (var next = 0; next < masks.Count && masks[next].Start < length; )
        {
            var (start, end) = masks[next++];
            while (next < masks.Count && masks[next].Start <= end)
                end = Math.Max(end, masks[next++].End);
            text.Append(line, at, start - at).Append(Mask);
            at = Math.Min(end, length);
        }
        return text.Append(line, at, length - at).ToString();
    }

    /// <summary>
    /// The ranges of the line to be masked, and how many characters the readings after the first may still look at: a
    /// reading that would look at more is masked whole, so that texts that are both escaped and percent-encoded, and so
    /// read twice at each depth, cost no more than <see cref="Depth"/> readings of the line.
    /// </summary>
    sealed class Masks : List<(int Start, int End)>
    {
        public long Left;

        public bool Take(int count) => (Left -= count) >= 0;
    }

    /// <summary>A reading of a part of the line: its text, and where each of its characters began in the line.</summary>
    sealed record View(string Text, int[]? Origin)
    {
        public int At(int index) => Origin?[index] ?? index;
    }

    static void Read(View view, int from, int to, int depth, Masks masks)
    {
        var s = view.Text;
        var i = from;
        while (i < to)
        {
            var c = s[i];
            if (c == '"')
            {
                var close = TextEnd(s, i + 1, to);
                if (close < to && Head(s, close + 1, to) is var (separator, valueStart))
                {
                    if (IsSecret(Unescaped(s, i + 1, close)) || Credential(s, valueStart, to) > 0)
                        i = Hide(view, Value(s, valueStart, to, separator, quoted: true), masks);
                    else
                        i = valueStart;
                    continue;
                }
                if (Credential(s, i + 1, close) > 0 || depth >= Depth && Escapes(s, i + 1, close))
                    Hide(view, (i + 1, close, close), masks);
                else
                    ReadText(view, i + 1, close, depth, masks);
                i = close + 1;
                continue;
            }
            if (c == '\\' && Escaped(s, i, to) is ('"' or '\\', > 1))
            {
                // Quotes escaped outside any text, {\"token\":\"…\"}: a text's content, logged without its quotes.
                var close = TextEnd(s, i, to);
                if (depth >= Depth)
                    Hide(view, (i, close, close), masks);
                else
                    ReadText(view, i, close, depth, masks);
                i = close;
                continue;
            }
            if (
                c == '/'
                && i + 1 < to
                && s[i + 1] == '/'
                && (i == from || s[i - 1] is not ('/' or ':') && !IsNameChar(s[i - 1]))
            )
            {
                // An address without its scheme, "//user@cdn/a.mp3".
                i = UserInfo(view, i + 2, to, masks);
                continue;
            }
            if (!IsNameChar(c) || i > from && IsNameChar(s[i - 1]))
            {
                i++;
                continue;
            }
            var nameEnd = i;
            while (nameEnd < to && IsNameChar(s[nameEnd]))
                nameEnd++;
            if (nameEnd + 3 <= to && s[nameEnd] == ':' && s[nameEnd + 1] == '/' && s[nameEnd + 2] == '/')
            {
                i = UserInfo(view, nameEnd + 3, to, masks);
                continue;
            }
            // A name in single quotes, {'token': …}, is a name too.
            var quote = nameEnd < to && s[nameEnd] == '\'' && i > from && s[i - 1] == '\'' ? 1 : 0;
            if (Head(s, nameEnd + quote, to) is var (mark, start))
            {
                var name = s.AsSpan(i, nameEnd - i);
                if (
                    (name.Contains('%') ? IsSecret(Decoded(name.ToString())) : IsSecret(name))
                        && !(mark == ':' && Label(s, i, nameEnd))
                    || Credential(s, start, to) > 0
                )
                    i = Hide(view, Value(s, start, to, mark, quoted: false), masks);
                else
                    i = start;
                continue;
            }
            i = nameEnd;
        }
        ReadEncodedWords(view, from, to, depth, masks);
    }

    /// <summary>
    /// Whether a bare name before a <c>:</c> is no header but what a fault writes before its message or its line
    /// number: the type of an exception (<c>System.Collections.Generic.KeyNotFoundException: …</c>), or a file at the end
    /// of a path before a line number (<c>/src/engine/run/Keyboard.cs:line 42</c>). No header has such a name.
    /// </summary>
    static bool Label(string s, int start, int end)
    {
        if (s.AsSpan(start, end - start).EndsWith("Exception", StringComparison.Ordinal))
            return true;
        if (start == 0 || s[start - 1] is not ('/' or '\\') || s.AsSpan(start, end - start).IndexOf('.') < 0)
            return false;
        var word = end + 1;
        while (word < s.Length && char.IsLetter(s[word]))
            word++;
        return word > end + 1 && word + 1 < s.Length && s[word] == ' ' && char.IsAsciiDigit(s[word + 1]);
    }

    static bool Escapes(string s, int start, int end) => s.AsSpan(start, end - start).IndexOf('\\') >= 0;

    /// <summary>Masks the range, when it holds anything, and answers where reading goes on.</summary>
    static int Hide(View view, (int Start, int End, int Resume) value, Masks masks)
    {
        if (value.End > value.Start)
            masks.Add((view.At(value.Start), view.At(value.End)));
        return value.Resume;
    }

    static bool IsNameChar(char c) => char.IsLetterOrDigit(c) || c is '_' or '-' or '.' or '[' or ']' or '%';

    /// <summary>The separator after a name, with blanks or tabs on either side, and where the value begins.</summary>
    static (char Separator, int ValueStart)? Head(string s, int at, int to)
    {
        at = SkipBlanks(s, at, to);
        if (at >= to || s[at] is not ('=' or ':' or '：'))
            return null;
        return (s[at], SkipBlanks(s, at + 1, to));
    }

    static int SkipBlanks(string s, int at, int to)
    {
        while (at < to && s[at] is ' ' or '\t')
            at++;
        return at;
    }

    /// <summary>
    /// How long the <c>Bearer</c> or <c>Basic</c> at the place (after a quote) is with the blank or tab after it, which
    /// may be written as an escape, or 0.
    /// </summary>
    static int Credential(string s, int at, int to)
    {
        var start = at < to && s[at] == '"' ? at + 1 : at;
        foreach (var word in Credentials)
            if (
                to - start > word.Length
                && string.Compare(s, start, word, 0, word.Length, StringComparison.OrdinalIgnoreCase) == 0
                && Escaped(s, start + word.Length, to) is (' ' or '\t', var blank)
            )
                return start - at + word.Length + blank;
        return 0;
    }

    /// <summary>
    /// What is masked of the value that begins at the start, by the kind of its head, and where reading goes on: the
    /// content of a JSON text, a quoted query value with its quotes, and otherwise as described above.
    /// </summary>
    static (int, int, int) Value(string s, int start, int to, char separator, bool quoted)
    {
        if (start >= to)
            return (start, start, start);
        if (separator == '：')
            return Whole(start, NoteEnd(s, start, to));
        if (separator == ':' && !quoted)
            return Whole(start, LineEnd(s, start, to));
        if (s[start] == '"')
        {
            var close = TextEnd(s, start + 1, to);
            var resume = Math.Min(close + 1, to);
            return separator == ':' ? (start + 1, close, resume) : Whole(start, resume);
        }
        if (s[start] == '\'' && s.IndexOf('\'', start + 1, to - start - 1) is var single and >= 0)
            return Whole(start, single + 1);
        if (separator == ':' && s[start] is '{' or '[')
            return Whole(start, BracketEnd(s, start, to));
        // A quote that does not open the value is part of it: "token=hu\"sh" holds token=hu"sh once read.
        var after = SkipBlanks(s, start + Credential(s, start, to), to);
        return Whole(start, RunEnd(s, after, to, separator == ':' ? " \t\r\n,}]\"" : "& \t\r\n;"));

        static (int, int, int) Whole(int start, int end) => (start, end, end);
    }

    static int LineEnd(string s, int start, int to) => RunEnd(s, start, to, "\r\n");

    static int RunEnd(string s, int start, int to, string stops)
    {
        var end = s.AsSpan(start, to - start).IndexOfAny(stops);
        return end < 0 ? to : start + end;
    }

    /// <summary>The closing quote of a text whose content begins at the start, passing over escapes; or the end.</summary>
    static int TextEnd(string s, int start, int to)
    {
        for (var at = start; at < to; at++)
            if (s[at] == '\\')
                at++;
            else if (s[at] == '"')
                return at;
        return to;
    }

    /// <summary>Just past the bracket that closes the one at the start, passing over texts; or the end.</summary>
    static int BracketEnd(string s, int start, int to)
    {
        var depth = 0;
        for (var at = start; at < to; at++)
            if (s[at] == '"')
                at = TextEnd(s, at + 1, to);
            else if (s[at] is '{' or '[')
                depth++;
            else if (s[at] is '}' or ']' && --depth == 0)
                return at + 1;
        return to;
    }

    /// <summary>A note's value ends before the blanks in front of the next note's name, or at the end of the line.</summary>
    static int NoteEnd(string s, int start, int to)
    {
        for (var at = start; at < to; at++)
            if (s[at] is '\r' or '\n')
                return at;
            else if (s[at] == '：')
            {
                var name = at;
                while (name > start && IsNameChar(s[name - 1]))
                    name--;
                if (name < at && name > start && char.IsWhiteSpace(s[name - 1]))
                    return start + s.AsSpan(start, name - start).TrimEnd().Length;
            }
        return to;
    }

    /// <summary>Masks what stands before the last <c>@</c> of the authority that begins here, and answers its end.</summary>
    static int UserInfo(View view, int start, int to, Masks masks)
    {
        var end = RunEnd(view.Text, start, to, "/?#\\ \t\r\n\"'<>");
        var at = end > start ? view.Text.LastIndexOf('@', end - 1, end - start) : -1;
        Hide(view, (start, at, end), masks);
        return end;
    }

    /// <summary>Reads a quoted text's content as a line of its own, its escapes undone.</summary>
    static void ReadText(View view, int start, int end, int depth, Masks masks)
    {
        if (!masks.Take(end - start))
            Hide(view, (start, end, end), masks);
        else if (!Escapes(view.Text, start, end))
            Read(view, start, end, depth + 1, masks);
        else
        {
            var text = Reread(view, start, end, Escaped);
            Read(text, 0, text.Text.Length, depth + 1, masks);
        }
    }

    /// <summary>Reads once more each word (outside quoted texts) that holds a percent escape, decoded.</summary>
    static void ReadEncodedWords(View view, int from, int to, int depth, Masks masks)
    {
        var s = view.Text;
        if (s.AsSpan(from, to - from).IndexOf('%') < 0)
            return;
        for (var at = from; at < to; )
        {
            if (s[at] == '"')
            {
                at = TextEnd(s, at + 1, to) + 1;
                continue;
            }
            var end = RunEnd(s, at, to, " \t\r\n\"");
            if (HasEscape(s, at, end) && (depth >= Depth || !masks.Take(end - at)))
                Hide(view, (at, end, end), masks);
            else if (HasEscape(s, at, end))
            {
                var text = Reread(view, at, end, PercentEscaped);
                Read(text, 0, text.Text.Length, depth + 1, masks);
            }
            at = end < to && s[end] != '"' ? end + 1 : end;
        }
    }

    static bool HasEscape(string s, int start, int end)
    {
        for (
            var at = s.IndexOf('%', start, end - start);
            at >= 0 && at + 2 < end;
            at = s.IndexOf('%', at + 1, end - at - 1)
        )
            if (char.IsAsciiHexDigit(s[at + 1]) && char.IsAsciiHexDigit(s[at + 2]))
                return true;
        return false;
    }

    /// <summary>
    /// A part of the view read once more, each escape that the step finds read as the character it stands for, with
    /// where each character began in the line.
    /// </summary>
    static View Reread(View view, int start, int end, Func<string, int, int, (char, int)> escaped)
    {
        var s = view.Text;
        var text = new System.Text.StringBuilder(end - start);
        var origin = new List<int>(end - start + 1);
        for (var at = start; at < end; )
        {
            origin.Add(view.At(at));
            var (c, length) = escaped(s, at, end);
            text.Append(c);
            at += length;
        }
        origin.Add(view.At(end));
        return new(text.ToString(), origin.ToArray());
    }

    /// <summary>The character that the percent escape at the place stands for, and the escape's length.</summary>
    static (char, int) PercentEscaped(string s, int at, int end) =>
        s[at] == '%' && at + 2 < end && char.IsAsciiHexDigit(s[at + 1]) && char.IsAsciiHexDigit(s[at + 2])
            ? ((char)Convert.ToInt32(s.Substring(at + 1, 2), 16), 3)
            : (s[at], 1);

    /// <summary>The character that the JSON escape at the place stands for, and the escape's length.</summary>
    static (char, int) Escaped(string s, int at, int end)
    {
        if (s[at] != '\\' || at + 1 >= end)
            return (s[at], 1);
        return s[at + 1] switch
        {
            'u' when at + 6 <= end && IsHex(s, at + 2, 4) => ((char)Convert.ToInt32(s.Substring(at + 2, 4), 16), 6),
            'n' => ('\n', 2),
            'r' => ('\r', 2),
            't' => ('\t', 2),
            'b' => ('\b', 2),
            'f' => ('\f', 2),
            var other => (other, 2),
        };
    }

    static bool IsHex(string s, int at, int count)
    {
        for (var k = at; k < at + count; k++)
            if (!char.IsAsciiHexDigit(s[k]))
                return false;
        return true;
    }

    /// <summary>A quoted name as it is meant, its escapes undone.</summary>
    static string Unescaped(string s, int start, int end) =>
        Decoded(Escapes(s, start, end) ? Reread(new(s, null), start, end, Escaped).Text : s[start..end]);

    /// <summary>A name with its percent escapes read.</summary>
    static string Decoded(string name)
    {
        if (!name.Contains('%'))
            return name;
        try
        {
            return Uri.UnescapeDataString(name);
        }
        catch (UriFormatException)
        {
            return name;
        }
    }
}
