using Astrevo.Runtime;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Ctrl+C: the day's result the scene shows, as plain text, onto the clipboard; nothing while none is shown.</summary>
public static class ResultClipboard
{
    public static void Copy(Scene scene)
    {
        if (scene.ShownResult() is string result)
        {
            Raylib.SetClipboardText(result);
        }
    }
}
