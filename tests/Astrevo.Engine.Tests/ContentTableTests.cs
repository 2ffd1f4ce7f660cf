/*
 * Runs the same checks over each family listed in ContentFamilies.All, so a family added there is
 * covered without a new test. The data methods hand out family names, filtered by the Repeats and
 * Table flags, and each test turns its name back into a family with ContentFamilies.Named and
 * reads its columns. Faults are gathered as texts and compared with an empty list, so one failure
 * shows the offending files and rows together. The last test works the other way round, from the
 * embedded resources back to the families.
 */
using System.Text.RegularExpressions;

namespace Astrevo.Engine.Tests;

/// <summary>Every content family, in every language: full, parallel columns without blank or repeated texts.</summary>
public sealed partial class ContentTableTests
{
    public static TheoryData<string> Families() => new(ContentFamilies.All.Select(family => family.Name));

    public static TheoryData<string> FamiliesWithoutRepeats() => new(ContentFamilies.All.Where(family => !family.Repeats).Select(family => family.Name));

    public static TheoryData<string> Tables() => new(ContentFamilies.All.Where(family => family.Table).Select(family => family.Name));

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_column_holds_the_familys_count_of_texts(string name)
    {
        var family = ContentFamilies.Named(name);

        Assert.Empty(family.Read().Where(column => column.Entries.Length != family.Length)
            .Select(column => $"{column.File} holds {column.Entries.Length} texts, not {family.Length}"));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void No_text_is_empty_or_blank(string name)
    {
        Assert.Empty(Entries(ContentFamilies.Named(name)).Where(e => string.IsNullOrWhiteSpace(e.Text)).Select(e => e.Where));
    }

    [Theory]
    [MemberData(nameof(FamiliesWithoutRepeats))]
    public void No_text_repeats_within_a_column(string name)
    {
        // Rows are numbered before grouping so the message can point at them: the texts A, B, A
        // give "repeats rows 0, 2". The comparison is ordinal, so texts that differ only in case
        // count as different.
        Assert.Empty(ContentFamilies.Named(name).Read().SelectMany(column => column.Entries
            .Select((text, row) => (text, row))
            .GroupBy(entry => entry.text, StringComparer.Ordinal)
            .Where(same => same.Count() > 1)
            .Select(same => $"{column.File} repeats rows {string.Join(", ", same.Select(entry => entry.row))}")));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_row_of_a_table_is_whole_paragraphs_translated_in_every_column(string name)
    {
        var columns = ContentFamilies.Named(name).Read().ToArray();
        // Stops at the shortest column so that indexing stays in range; a wrong length is reported
        // by the count test. A row fails when it has fewer distinct texts than columns: A, B, A
        // across three columns gives 2, below 3.
        var untranslated = Enumerable.Range(0, columns.Min(column => column.Entries.Length))
            .Where(row => columns.Select(column => column.Entries[row]).Distinct(StringComparer.Ordinal).Count() < columns.Length)
            .Select(row => $"row {row} is the same in two columns");

        // A lone break, as in "a\nb", is a fault, while the double break in "a\n\nb" passes
        // because each of its two breaks has the other as a neighbour.
        Assert.Empty(Entries(ContentFamilies.Named(name)).Where(e => LineBreak().IsMatch(e.Text) || e.Text != e.Text.Trim()).Select(e => e.Where + " breaks a line or has a blank at an end"));
        Assert.Empty(untranslated);
    }

    [Fact]
    public void Every_embedded_content_file_belongs_to_a_checked_family()
    {
        var checkedFiles = ContentFamilies.All.SelectMany(family => family.Read()).Select(column => ContentFiles.ResourceName(column.File)).ToHashSet();
        // The resource name of an empty path serves as the common prefix of content files, which
        // keeps other resources of the assembly out of the comparison.
        var embedded = typeof(ContentFiles).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(ContentFiles.ResourceName(""), StringComparison.Ordinal));

        Assert.Empty(embedded.Except(checkedFiles));
    }

    private static IEnumerable<(string Where, string Text)> Entries(ContentFamily family) =>
        family.Read().SelectMany(column => column.Entries.Select((text, row) => ($"{column.File}[{row}]", text)));

    // A break inside a paragraph; a blank line between two is a paragraph break.
    [GeneratedRegex(@"(?<!\n)\n(?!\n)")]
    private static partial Regex LineBreak();
}
