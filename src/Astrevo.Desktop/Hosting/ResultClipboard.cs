using Astrevo.Runtime;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Ctrl+C: the day's result the scene shows, as plain text, onto the clipboard; nothing while none is shown.</summary>
public static class ResultClipboard
{
    /// <summary>The result shown now, from whichever part of the scene says it has one.</summary>
    public static string? Shown(Scene scene)
    {
        foreach (var node in scene.AllObjects)
        {
            foreach (var component in node.Components)
            {
                if (component is IShownResult { ShownResult: string result })
                {
                    return result;
                }
            }
        }
        return null;
    }

    /// <summary>True when something was copied.</summary>
    public static bool Copy(Scene scene)
    {
        if (Shown(scene) is not string result)
        {
            return false;
        }
        Raylib.SetClipboardText(result);
        return true;
    }
}
