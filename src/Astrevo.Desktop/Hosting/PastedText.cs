using System.Text;

namespace Astrevo.Desktop.Hosting;

/// <summary>What a paste types into a one-line field: the clipboard's text without its line breaks and control characters.</summary>
public static class PastedText
{
    public static string Clean(string? clipboard)
    {
        if (string.IsNullOrEmpty(clipboard))
        {
            return "";
        }
        var kept = new StringBuilder(clipboard.Length);
        foreach (var rune in clipboard.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && rune.Value is not (0x2028 or 0x2029))
            {
                kept.Append(rune.ToString());
            }
        }
        return kept.ToString();
    }
}
