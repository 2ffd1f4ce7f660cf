namespace Astrevo.Desktop.Tests;

/// <summary>
/// The day a scene remembers is the local calendar day, in zones far on either side of UTC, a few minutes either side
/// of local midnight, where the day in UTC is another.
/// </summary>
public sealed class DayStampZoneTests
{
    [SkippableTheory]
    [InlineData("Pacific/Kiritimati", "2024-03-05T00:05", "05.03.2024")]
    [InlineData("Pacific/Kiritimati", "2024-03-05T23:55", "05.03.2024")]
    [InlineData("America/St_Johns", "2024-03-05T00:05", "05.03.2024")]
    [InlineData("America/St_Johns", "2024-03-05T23:55", "05.03.2024")]
    [InlineData("Pacific/Pago_Pago", "2024-12-31T23:55", "31.12.2024")]
    [InlineData("Asia/Kolkata", "2025-01-01T00:05", "01.01.2025")]
    [InlineData("UTC", "2024-02-29T23:55", "29.02.2024")]
    public void The_stored_day_is_the_local_day_at_its_midnights(string zone, string now, string stamp)
    {
        Skip.IfNot(File.Exists(Path.Combine("/usr/share/zoneinfo", zone)), $"the zone {zone} is not installed");
        using var folder = new TempFolder();

        var result = AppProcess.Run("Astrevo.Desktop.dll",
            ["--headless", "--frames", "2", "--scene", "sphere", "--data-dir", folder.Path, "--now", now, "--lang", "en-US"],
            new Dictionary<string, string> { ["TZ"] = zone });

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(stamp, PreferencesFile.Read(folder.Path)["Data"].GetString());
    }
}
