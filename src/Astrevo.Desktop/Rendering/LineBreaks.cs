using System.Globalization;
using System.Text;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Marks where a line must not break, with word joiners, before the text is laid out: Korean is set with breaks
/// only at spaces, and a Chinese word stays on one line. Closing punctuation never starts a line already.
/// </summary>
public static class LineBreaks
{
    public const char WordJoiner = '\u2060';

    public static string Prepare(string text)
    {
        if (!text.Any(c => IsHangul(c) || IsHan(c)))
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
        return words is not null && IsHan(before) && IsHan(after) && !words.Contains(i);
    }

    private static bool ClosesOrPauses(int c) =>
        Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation
        || c <= char.MaxValue && "，。、：；！？.,:;!?…‥・".Contains((char)c);

    private static bool Opens(int c) =>
        Rune.GetUnicodeCategory(new Rune(c)) is UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation;

    private static bool IsMark(char c) => CharUnicodeInfo.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    private static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF';

    // Ideographs, kana and their punctuation, between which lines may break where no joiner stands.
    private static bool IsIdeographic(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;
}
