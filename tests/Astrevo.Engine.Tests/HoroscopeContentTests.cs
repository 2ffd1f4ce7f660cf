/*
 * Guards the shape of the horoscope texts, which the daily draw picks by index from four pools.
 * The pools come from HoroscopeHarness.Pool, numbered 0 to 3, and are checked one at a time for
 * length and paragraph form, then joined for totals and uniqueness. A text added, dropped or
 * reformatted shifts these counts, so they must be changed together with the content.
 */
namespace Astrevo.Engine.Tests;

public sealed class HoroscopeContentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_pool_holds_texts_of_one_to_three_paragraphs(int category)
    {
        Assert.All(HoroscopeHarness.Pool(category), text =>
        {
            Assert.InRange(text.Length, 122, 380);
            var paragraphs = text.Split("\n\n");
            Assert.InRange(paragraphs.Length, 1, 3);
            for (int i = 0; i < paragraphs.Length; i++)
            {
                // Only the break may carry a blank before it; a paragraph starts and ends with a visible character.
                var paragraph = i < paragraphs.Length - 1 && paragraphs[i].EndsWith(' ') ? paragraphs[i][..^1] : paragraphs[i];
                Assert.DoesNotContain('\n', paragraph);
                Assert.NotEqual("", paragraph);
                Assert.False(char.IsWhiteSpace(paragraph[0]) || char.IsWhiteSpace(paragraph[^1]), $"stray blank in: {text}");
            }
        });
    }

    /// <summary>
    /// The pools hold 38, 38, 38 and 37 texts, which gives 151.
    /// </summary>
    [Fact]
    public void All_151_texts_differ_and_nine_have_a_single_paragraph()
    {
        var all = Enumerable.Range(0, 4).SelectMany(HoroscopeHarness.Pool).ToList();

        Assert.Equal(151, all.Count);
        Assert.Equal(all.Count, all.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(9, all.Count(t => !t.Contains("\n\n", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With nine single-paragraph texts, 142 contain a break; 160 breaks at up to two a text means
    /// 124 texts of two paragraphs and 18 of three.
    /// </summary>
    [Fact]
    public void Hundred_of_the_160_paragraph_breaks_have_a_blank_before_them()
    {
        var all = Enumerable.Range(0, 4).SelectMany(HoroscopeHarness.Pool).ToList();

        Assert.Equal(160, all.Sum(t => Occurrences(t, "\n\n")));
        Assert.Equal(100, all.Sum(t => Occurrences(t, " \n\n")));
    }

    [Fact]
    public void The_two_example_health_texts_are_in_the_pool_unchanged()
    {
        Assert.Contains("Возможно, что этот день удачен в плане здоровья: иммунитет на высоте, а сила воли поможет вам справиться с любой болезнью!", Taxtas.texts_Heal);
        Assert.Contains("Сегодня вы можете рассчитывать на прекрасное физическое и психологическое состояние. \n\nВы легко справитесь со многими недомоганиями!", Taxtas.texts_Heal);
    }

    /// <summary>
    /// Counts matches that do not overlap by resuming the search behind each hit. The piece must
    /// not be empty, or the search would keep finding it at the same place.
    /// </summary>
    private static int Occurrences(string text, string piece)
    {
        int count = 0;
        for (int at = text.IndexOf(piece, StringComparison.Ordinal); at >= 0; at = text.IndexOf(piece, at + piece.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }
}
