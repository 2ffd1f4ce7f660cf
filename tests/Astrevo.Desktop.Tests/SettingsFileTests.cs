/*
 * Checks how SettingsFile.Load reads settings.json, from the copy beside the test assembly to
 * files that must be refused. The refusal tests write a file into a TempFolder, load it, and
 * expect a UsageException whose message names the setting or the problem. Bad settings are made by
 * changing one property of the Good text, so the rest of the object stays valid and the message
 * can only be about that property.
 */
using System.Text;
using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.Tests;

public sealed class SettingsFileTests
{
    private const string Good = """
        { "guardianInterstitialId": "astrevo-guardian-card",
          "horoscopeInterstitialId": "astrevo-horoscope-card",
          "storePackageId": "com.example.app", "probeUrl": "example.com", "houseAdLoadDelay": 2 }
        """;

    [Fact]
    public void The_shipped_settings_are_the_apps_own()
    {
        var settings = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));

        Assert.Equal("astrevo-guardian-card", settings.GuardianInterstitialId);
        Assert.Equal("astrevo-horoscope-card", settings.HoroscopeInterstitialId);
        Assert.Equal("example.com", settings.ProbeUrl);
    }

    /// <summary>
    /// Each value is raw JSON, and null leaves the property out. The doubled backslash in "\\n"
    /// puts a JSON escape in the file, which decodes to a trailing line feed; a .NET pattern ending
    /// in $ would let that through.
    /// </summary>
    [Theory]
    [InlineData("guardianInterstitialId", "\"astrevo/guardian-card\"", "guardianInterstitialId must be an ad-unit id")]
    [InlineData("guardianInterstitialId", "\"Astrevo-Guardian-Card\"", "guardianInterstitialId must be an ad-unit id")]
    [InlineData("guardianInterstitialId", "\"astrevo--card\"", "guardianInterstitialId must be an ad-unit id")]
    [InlineData("guardianInterstitialId", "\"astrevo-guardian-card\\n\"", "guardianInterstitialId must be an ad-unit id")]
    [InlineData("guardianInterstitialId", "\"astrevo-\\ud800\"", "guardianInterstitialId holds an escaped half of a surrogate pair")]
    [InlineData("horoscopeInterstitialId", null, "horoscopeInterstitialId is missing")]
    [InlineData("storePackageId", "\"nodots\"", "storePackageId must be a package id")]
    [InlineData("storePackageId", "\"com.example.app\\n\"", "storePackageId must be a package id")]
    [InlineData("probeUrl", "\"ftp://example.com\"", "probeUrl must be a host name or an http(s) URL")]
    [InlineData("probeUrl", "\"example.com\\n\"", "probeUrl must be a host name or an http(s) URL")]
    [InlineData("probeUrl", "\" example.com\"", "probeUrl must be a host name or an http(s) URL")]
    [InlineData("probeUrl", "\"exam\\tple.com\"", "probeUrl must be a host name or an http(s) URL")]
    [InlineData("probeUrl", "7", "probeUrl must be a non-empty string")]
    [InlineData("houseAdLoadDelay", "-1", "houseAdLoadDelay must be a number of seconds from 0 to 60")]
    public void A_bad_setting_is_named(string name, string? value, string expected)
    {
        using var folder = new TempFolder();
        var json = System.Text.Json.Nodes.JsonNode.Parse(Good)!.AsObject();
        // The old property goes first, so the spliced one is not a duplicate of it.
        json.Remove(name);
        string text = json.ToJsonString();
        // Compact JSON of this flat object ends in a single brace, which is cut off and put back
        // after the new property: probeUrl with 7 ends the file in ,"probeUrl":7}.
        if (value is not null)
        {
            // Spliced in as written, so escapes reach the settings reader untouched.
            text = text.TrimEnd('}') + $",\"{name}\":{value}}}";
        }
        File.WriteAllText(folder.File("settings.json"), text);

        var error = Assert.Throws<UsageException>(() => SettingsFile.Load(folder.File("settings.json")));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The first row is valid UTF-8 but broken JSON. The second holds the byte C0, which no UTF-8
    /// text may contain.
    /// </summary>
    [Theory]
    [InlineData("{ nope", "settings: cannot read")]
    [InlineData("{\"storePackageId\": \"com.\xc0\xaf\"}", "is not UTF-8 text")]
    public void A_file_that_is_not_a_settings_object_is_reported(string latin1, string expected)
    {
        using var folder = new TempFolder();
        // Each char is one byte, so a row can hold bytes that are not UTF-8.
        File.WriteAllBytes(folder.File("settings.json"), Encoding.Latin1.GetBytes(latin1));

        var error = Assert.Throws<UsageException>(() => SettingsFile.Load(folder.File("settings.json")));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_byte_order_mark_is_accepted()
    {
        using var folder = new TempFolder();
        // File.WriteAllText writes the encoding's preamble, here EF BB BF, before the text; its
        // default encoding would write none.
        File.WriteAllText(folder.File("settings.json"), Good, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("example.com", SettingsFile.Load(folder.File("settings.json")).ProbeUrl);
    }
}
