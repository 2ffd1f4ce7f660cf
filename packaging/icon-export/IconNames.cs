using Astrevo.Art.Icons;

namespace Astrevo.IconExport;

/// <summary>The file names the icons are installed under; the launchers and the window class name them the same way.</summary>
public static class IconNames
{
    public static string Of(IconKind kind) => kind switch
    {
        IconKind.App => "astrevo",
        _ => "astrevo-" + kind.ToString().ToLowerInvariant(),
    };
}
