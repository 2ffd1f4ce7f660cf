/*
 * Carries one run's choices as init-only values; null means not given, and the reader picks the
 * fallback, as Session does for the clock, seed and data folder.
 */
using System.Globalization;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// The lower-cased member names go into the window's class and the script check, so renaming one
/// changes both.
/// </summary>
public enum SceneName
{
    Sphere,
    Guardian,
    Horoscope,
}

/// <summary>The parsed command line.</summary>
public sealed record Options
{
    public SceneName Scene { get; init; } = SceneName.Sphere;
    public CultureInfo? Language { get; init; }
    public string? DataDir { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public bool Fullscreen { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    /// <summary>The fixed frame time: given, or 1/60 s headless; a window without one follows the real clock.</summary>
    public float? FixedDelta { get; init; }
    public DateTime? Now { get; init; }
    public string? ScriptFile { get; init; }
    public string? DumpFile { get; init; }
    public string? ScreenshotFile { get; init; }
    public int? Seed { get; init; }
    public bool ShowFps { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <summary>
    /// A given size wins in either mode; the two fallbacks are both 9:16 portrait.
    /// </summary>
    public (int Width, int Height) ScreenSize => Size ?? (Headless ? (1080, 1920) : (540, 960));
}
