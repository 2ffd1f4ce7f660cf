using System.Globalization;
using System.Text;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Marks where a line must not break, with word joiners, before the text is laid out: Korean is set with breaks
/// only at spaces, a Chinese word stays on one line with the particle after it, and a Hindi word joined by a hyphen
/// (छोटा-सा) stays whole, and an em dash set close stays with the word before it. Closing punctuation never starts a
/// line already.
/// </summary>
public static class LineBreaks
{
    public const char WordJoiner = '\u2060';

    private const char EmDash = '\u2014';

    public static string Prepare(string text)
    {
        if (!text.Any(c => IsHangul(c) || IsHan(c) || IsDevanagari(c) || c == EmDash))
        {
            return text;
        }
        var words = text.Any(IsHan) ? IcuWords.Boundaries(text) : null;
        var prepared = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && MustJoin(text, i, words))
            {
                prepared.Append(WordJoiner);
            }
            prepared.Append(text[i]);
        }
        return prepared.ToString();
    }

    /// <summary>
    /// Whether a line may end between two characters of laid-out text without cutting a word or leaving punctuation
    /// stranded: no line starts with closing punctuation nor ends with opening punctuation.
    /// </summary>
    public static bool MayBreakBetween(int before, int after)
    {
        if (before == WordJoiner || after == WordJoiner || ClosesOrPauses(after) || Opens(before))
        {
            return false;
        }
        if (Rune.IsWhiteSpace(new Rune(before)) || before is '-' or '\u2010' or '\u2013' or '\u2014' or '/')
        {
            return true;
        }
        return IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool MustJoin(string text, int i, HashSet<int>? words)
    {
        char before = text[i - 1];
        char after = text[i];
        if (char.IsWhiteSpace(before) || char.IsWhiteSpace(after) || IsMark(after))
        {
            return false;
        }
        if (IsHangul(before) || IsHangul(after))
        {
            return true;
        }
        // An em dash set close stays with the word before it, so no line starts with it.
        if (after == EmDash)
        {
            return true;
        }
        if (before == '-')
        {
            return i >= 2 && IsDevanagari(text[i - 2]) && IsDevanagari(after);
        }
        return words is not null && IsHan(before) && IsHan(after) && (!words.Contains(i) || Particles.Contains(after));
    }

    /// <summary>
    /// Whether the text's last line, in a paragraph of more than one line, holds fewer than <paramref name="fewest"/>
    /// characters, of which one is Chinese.
    /// </summary>
    public static bool EndsShort(IReadOnlyList<Topten.RichTextKit.TextLine> lines, int[] codepoints, int fewest)
    {
        if (lines.Count < 2 || codepoints.Length == 0)
        {
            return false;
        }
        var last = lines[^1];
        int previousEnd = lines[^2].End;
        if (previousEnd > 0 && previousEnd <= codepoints.Length && codepoints[previousEnd - 1] == '\n')
        {
            return false;
        }
        int shown = 0;
        bool chinese = false;
        for (int i = last.Start; i < Math.Min(last.End, codepoints.Length); i++)
        {
            int c = codepoints[i];
            if (c != WordJoiner && !Rune.IsWhiteSpace(new Rune(c)))
            {
                shown++;
                chinese |= c <= char.MaxValue && IsHan((char)c);
            }
        }
        return chinese && shown < fewest;
    }

    private static bool ClosesOrPauses(int c) =>
        Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation
        || c <= char.MaxValue && "，。、：；！？.,:;!?…‥・".Contains((char)c);

    private static bool Opens(int c) =>
        Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation;

    private static bool IsMark(char c) => CharUnicodeInfo.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    // Particles that close what comes before them and read wrong at the start of a line.
    private const string Particles = "的了吧呢吗嘛啊呀哦哟啦着过们";

    private static bool IsDevanagari(char c) => c is >= '\u0900' and <= '\u097F';

    private static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF';

    // Ideographs, kana and their punctuation, between which lines may break where no joiner stands.
    private static bool IsIdeographic(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;
}
