/*
 * Feeds small JSON texts to ContentFiles.Parse and checks which are refused and what the message
 * then names. The private Parse wraps each text in a memory stream under one fixed file name, so
 * no embedded file is read; only the last test goes to ContentFiles.ReadTable, with a name that is
 * not embedded. A fault inside a file must raise InvalidDataException and an absent file
 * InvalidOperationException, and Assert.Throws accepts just the exact type.
 */
using System.Text;

namespace Astrevo.Engine.Tests;

/// <summary>A content file that does not fit its shape is refused when it is read, with the file and the key named.</summary>
public sealed class ContentFileTests
{
    private const string File = "guardian/titles.json";

    /// <summary>
    /// Each row holds a label for the failure text, the JSON, and what the message must contain. A
    /// missing key has no place in the file to point at, so that row looks for the quoted name
    /// 'second' rather than a path such as $.second.
    /// </summary>
    public static TheoryData<string, string, string> TitleFaults => new()
    {
        { "renamed key", """{ "first": "ASTREVO", "secnd": "Guardian" }""", "$.secnd" },
        { "missing key", """{ "first": "ASTREVO" }""", "'second'" },
        { "null value", """{ "first": "ASTREVO", "second": null }""", "$.second" },
        { "doubled key", """{ "first": "ASTREVO", "second": "Guardian", "first": "Hüter" }""", "$.first" },
        { "number for a text", """{ "first": "ASTREVO", "second": 7 }""", "$.second" },
        { "cut short", """{ "first": "ASTREVO", "second": "Guar""", "$.second" },
    };

    [Theory]
    [MemberData(nameof(TitleFaults))]
    public void A_faulty_label_file_is_refused_naming_the_file_and_the_key(string fault, string json, string key)
    {
        var refused = Assert.Throws<InvalidDataException>(() => Parse<GuardianTitles>(json));

        Assert.StartsWith($"content file '{File}', line 1, at ", refused.Message);
        Assert.True(refused.Message.Contains(key, StringComparison.Ordinal), $"{fault}: \"{refused.Message}\" does not name {key}");
    }

    [Theory]
    [InlineData("""{ "ru": { "first": "A", "second": "B" }, "pt": null }""", "at $.pt:")]
    [InlineData("""{ "ru": { "first": "A", "second": "B" } }""", "'pt'")]
    [InlineData("""{ "ru": { "first": "A" } }""", "at $.ru:")]
    public void A_column_missing_or_null_in_a_file_of_all_columns_is_refused_by_its_code(string json, string named)
    {
        var refused = Assert.Throws<InvalidDataException>(() => Parse<GuardianTitlesByColumn>(json));

        Assert.Contains(named, refused.Message);
    }

    [Theory]
    [InlineData("""["Today is your day!", null]""", "$[1]")]
    [InlineData("""[null]""", "$[0]")]
    public void A_null_entry_in_a_table_is_refused_by_its_row(string json, string row)
    {
        var refused = Assert.Throws<InvalidDataException>(() => Parse<string[]>(json));

        // The whole message is compared, and unlike the one for a faulty label file it carries no
        // line number. Rows count from zero, so a null after one text is $[1].
        Assert.Equal($"content file '{File}', at {row}: the entry is null", refused.Message);
    }

    [Fact]
    public void A_fitting_file_reads_every_key()
    {
        Assert.Equal(new GuardianTitles("ASTREVO", "Hüter"), Parse<GuardianTitles>("""{ "second": "Hüter", "first": "ASTREVO" }"""));
    }

    [Fact]
    public void A_file_of_all_columns_gives_each_column_the_set_under_its_own_code()
    {
        var codes = Languages.All.Select(Languages.Code).ToArray();
        // Builds one JSON object with a key for each language code; the titles for ru become "ru":
        // { "first": "ru", "second": "ru" }. Because each value repeats its own key, a column
        // bound to another column's key would hand back the wrong code.
        string Object(Func<string, string> set) => "{" + string.Join(", ", codes.Select(code => $"\"{code}\": {set(code)}")) + "}";
        var titles = Parse<GuardianTitlesByColumn>(Object(code => $"{{ \"first\": \"{code}\", \"second\": \"{code}\" }}"));
        var cards = Parse<HouseCardCopyByColumn>(Object(code => $"{{ \"line\": \"{code}\", \"button\": \"{code}\" }}"));

        Assert.All(Languages.All, column =>
        {
            Assert.Equal(Languages.Code(column), titles.For(column).Second);
            Assert.Equal(Languages.Code(column), cards.For(column).Line);
        });
    }

    [Fact]
    public void A_file_that_is_not_embedded_is_named()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => ContentFiles.ReadTable("sphere/predictions.xx.json"));

        Assert.Contains("'sphere/predictions.xx.json'", missing.Message);
    }

    private static T Parse<T>(string json)
        where T : class =>
        ContentFiles.Parse<T>(File, new MemoryStream(Encoding.UTF8.GetBytes(json)));
}
