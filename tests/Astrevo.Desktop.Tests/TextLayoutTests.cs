/*
 * Lays out texts in boxes of many sizes with TextLayout and checks where lines break, how far the
 * font shrinks and what is cut. Request fills in the settings the tests share, and Lines turns a
 * layout back into strings that can be compared with the source text. A layout that does not fit
 * has been cut, so the line-breaking tests pass over it and then check that enough widths were
 * left.
 */
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Tests;

public sealed class TextLayoutTests
{
    private const string Closing = "：，。！？）」；、』》";

    /// <summary>
    /// Sizes are in pixels: font is the size asked for and floor the smallest the text may shrink
    /// to.
    /// </summary>
    private static TextRequest Request(string text, int width, int height, float font = 40f, float floor = 28f, bool scrolls = false) =>
        new(text, 1f, font, floor, width, height, TextAlignment.MiddleCenter, false, false, SKColors.White, SKColors.Black, Scrolls: scrolls);

    // The lines as laid out, from the text with its break marks, with the marks taken out again.
    private static List<string> Lines(TextLayout layout, string text)
    {
        // A line's Start and End count runes of the prepared text, not chars of the source, so the
        // same preparation is repeated here. End is capped below because a range past the array
        // would throw.
        var codepoints = LineBreaks.Prepare(text).EnumerateRunes().Select(rune => rune.ToString()).ToArray();
        return layout.Block.Lines
            .Select(line => string.Concat(codepoints[line.Start..Math.Min(line.End, codepoints.Length)]).Replace(LineBreaks.WordJoiner.ToString(), ""))
            .ToList();
    }

    [Theory]
    [InlineData("오늘은 섣부른 약속을 조심하고, 승낙하기 전에 한 번 더 생각하세요.")]
    [InlineData("밖에 나가 산책하면 상쾌한 공기가 새로운 아이디어를 가져다줄 거예요.")]
    public void Korean_lines_break_only_between_words(string text)
    {
        var words = text.Split(' ');
        int laidOut = 0;
        for (int width = 160; width <= 700; width += 45)
        {
            // Too narrow for its longest word, a text does not fit at all and is drawn smaller; that is tested below.
            var layout = TextLayout.For(Request(text, width, 2000, floor: 40f));
            if (!layout.Fits)
            {
                continue;
            }
            laidOut++;
            var lines = Lines(layout, text);
            // Lines keep the space they break at, hence the Trim; half a word would not be found
            // among the words.
            Assert.All(lines, line => Assert.All(line.Trim().Split(' '), word => Assert.Contains(word, words)));
            Assert.Equal(text, string.Concat(lines));
        }
        // The loop tries 13 widths, from 160 to 700; without this the test would pass even if none
        // of them fitted.
        Assert.True(laidOut >= 8);
    }

    [Theory]
    [InlineData("一条来自远方的消息会让你开心。", "消息")]
    [InlineData("傍晚之前会有意外的好消息传来！今天别急着许下承诺，答应之前先想一想。", "消息")]
    [InlineData("出门走走吧：新鲜空气会给你带来新点子。你好（朋友）「引号」；结束。", "空气")]
    public void Chinese_lines_never_start_with_closing_punctuation_nor_split_a_word(string text, string word)
    {
        int laidOut = 0;
        for (int width = 90; width <= 600; width += 23)
        {
            var layout = TextLayout.For(Request(text, width, 4000, floor: 40f));
            if (!layout.Fits)
            {
                continue;
            }
            laidOut++;
            var lines = Lines(layout, text);
            Assert.Equal(text, string.Concat(lines));
            // The first line is left out, since it starts where the text does and not at a break.
            Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], Closing));
            // For 消息, a line ending in 消 alone means that 息 went to the next line.
            Assert.All(lines, line => Assert.False(line.EndsWith(word[0]) && !line.EndsWith(word), $"'{word}' is split at width {width}: {string.Join(" | ", lines)}"));
        }
        Assert.True(laidOut >= 16);
    }

    [Fact]
    public void A_text_too_large_for_its_box_shrinks_to_the_largest_size_that_fits()
    {
        const string text = "Сегодня осторожнее с поспешными обещаниями: сначала подумайте, потом соглашайтесь.";
        var layout = TextLayout.For(Request(text, 400, 300, font: 44f, floor: 24f));

        Assert.True(layout.Fits);
        // The upper bound lies below the 44 asked for, so passing it proves that the text did
        // shrink.
        Assert.InRange(layout.FontPixels, 24f, 43.5f);
        Assert.True(layout.Height + 2 * layout.Margin <= 300 && layout.Width + 2 * layout.Margin <= 400);
        // One pixel larger, with the floor raised to match so that it cannot shrink back, the text
        // must fail; the size found is thus within a pixel of the largest.
        Assert.False(TextLayout.For(Request(text, 400, 300, font: layout.FontPixels + 1f, floor: layout.FontPixels + 1f)).Fits);
    }

    [Theory]
    [InlineData("A word like Supercalifragilisticexpialidocious", 300, 200)]
    [InlineData("Слишком длинный текст для такой маленькой коробки, даже самым мелким шрифтом.", 200, 60)]
    public void What_even_the_floor_cannot_hold_is_cut_with_an_ellipsis_inside_the_box(string text, int width, int height)
    {
        var layout = TextLayout.For(Request(text, width, height, font: 40f, floor: 30f));

        Assert.False(layout.Fits);
        Assert.Equal(30f, layout.FontPixels);
        Assert.True(layout.Height <= height);
    }

    [Fact]
    public void A_huge_text_is_cut_before_it_is_laid_out()
    {
        // The phrase has 34 characters, so this makes 1,020,000.
        string huge = string.Concat(Enumerable.Repeat("Звёзды говорят: всё будет хорошо. ", 30_000));
        var layout = TextLayout.For(Request(huge, 780, 435, font: 66f, floor: 46f));

        Assert.False(layout.Fits);
        Assert.True(layout.Block.Truncated);
        Assert.True(layout.Height <= 435);
        // The height alone would not show when the cut was made; the measured length shows that
        // the rest never reached the layout.
        Assert.True(layout.Block.MeasuredLength <= TextLayout.LongestText + 1);
    }

    [Fact]
    public void A_scrolling_text_runs_on_below_its_box_at_its_own_size_and_counts_as_fitting()
    {
        string reading = string.Join("\n\n", Enumerable.Repeat("Звёзды советуют вам сегодня заняться делами, которые давно откладывались.", 8));
        var layout = TextLayout.For(Request(reading, 800, 634, font: 44f, floor: 30f, scrolls: true));

        Assert.True(layout.Fits);
        Assert.Equal(44f, layout.FontPixels);
        // Taller than the box and yet fitting: only the width still binds a scrolling text.
        Assert.True(layout.Height > 634);
        Assert.True(layout.Width + 2 * layout.Margin <= 800);
    }
}
