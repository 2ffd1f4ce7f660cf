namespace Astrevo.Engine.Tests;

public sealed class HoroscopeContentTests
{
    [Theory]
    [InlineData(0, 38)]
    [InlineData(1, 38)]
    [InlineData(2, 38)]
    [InlineData(3, 37)]
    public void Each_pool_has_its_count_of_texts_of_one_to_three_paragraphs(int category, int count)
    {
        var pool = HoroscopeHarness.Pool(category);

        Assert.Equal(count, pool.Length);
        Assert.All(pool, text =>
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

    [Fact]
    public void All_151_texts_differ_and_nine_have_a_single_paragraph()
    {
        var all = Enumerable.Range(0, 4).SelectMany(HoroscopeHarness.Pool).ToList();

        Assert.Equal(151, all.Count);
        Assert.Equal(all.Count, all.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(9, all.Count(t => !t.Contains("\n\n", StringComparison.Ordinal)));
    }
}
