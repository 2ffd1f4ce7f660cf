using Astrevo.Desktop.Hosting;

namespace Astrevo.Desktop.Tests;

public sealed class SettingsFileTests
{
    private const string Good = """
        { "guardianInterstitialId": "ca-app-pub-1234567890123456/1234567890",
          "horoscopeInterstitialId": "ca-app-pub-1234567890123456/0987654321",
          "storePackageId": "com.example.app", "probeUrl": "example.com", "houseAdLoadDelay": 2 }
        """;

    [Fact]
    public void The_shipped_settings_are_valid()
    {
        var settings = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        Assert.Matches(@"^ca-app-pub-\d{16}/\d{10}$", settings.GuardianInterstitialId);
        Assert.DoesNotContain("://", settings.ProbeUrl);
    }

    [Theory]
    [InlineData("guardianInterstitialId", "\"ca-app-pub-123/456\"", "guardianInterstitialId must be an ad-unit id")]
    [InlineData("horoscopeInterstitialId", null, "horoscopeInterstitialId is missing")]
    [InlineData("storePackageId", "\"nodots\"", "storePackageId must be a package id")]
    [InlineData("probeUrl", "\"ftp://example.com\"", "probeUrl must be a host name or an http(s) URL")]
    [InlineData("probeUrl", "7", "probeUrl must be a non-empty string")]
    [InlineData("houseAdLoadDelay", "-1", "houseAdLoadDelay must be a number of seconds from 0 to 60")]
    public void A_bad_setting_is_named(string name, string? value, string expected)
    {
        using var folder = new TempFolder();
        var json = System.Text.Json.Nodes.JsonNode.Parse(Good)!.AsObject();
        json.Remove(name);
        if (value is not null)
        {
            json[name] = System.Text.Json.Nodes.JsonNode.Parse(value);
        }
        File.WriteAllText(folder.File("settings.json"), json.ToJsonString());

        var error = Assert.Throws<UsageException>(() => SettingsFile.Load(folder.File("settings.json")));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_malformed_file_is_reported()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("settings.json"), "{ nope");
        var error = Assert.Throws<UsageException>(() => SettingsFile.Load(folder.File("settings.json")));
        Assert.StartsWith("settings: cannot read", error.Message);
    }
}
