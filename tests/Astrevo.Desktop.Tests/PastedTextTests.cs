/*
 * Checks that PastedText.Clean turns null into an empty string and drops line breaks, tabs and
 * other control characters without putting spaces in their place, while emoji stay whole.
 */
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.Tests;

public sealed class PastedTextTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("Мария", "Мария")]
    [InlineData("Anna\r\nMaria\n", "AnnaMaria")]
    [InlineData("Lu\tna\u0007\u001b!", "Luna!")]
    [InlineData("one\u2028two\u2029three\u0085", "onetwothree")]
    [InlineData("🦊 Лея 🌙", "🦊 Лея 🌙")]
    public void A_paste_keeps_the_text_without_line_breaks_or_control_characters(string? clipboard, string typed)
    {
        Assert.Equal(typed, PastedText.Clean(clipboard));
    }
}
