/*
 * Measures frame time and draws it as text. Update keeps a running average in deltaTime, and OnGui
 * turns that average into milliseconds and frames per second.
 */
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Gui;

namespace Astrevo.Engine;

/// <summary>Overlays the smoothed frame time and frame rate in the top-left corner.</summary>
public sealed class FPS : Controller
{
    public float deltaTime;

    public override void Update()
    {
        // Moves a tenth of the way to the newest frame time, so a single slow frame barely shifts
        // the reading. An average of 0.020 s prints as 20.0 ms and 50 fps.
        deltaTime += (Time.UnscaledFrameSeconds - deltaTime) * 0.1f;
    }

    public override void OnGui()
    {
        int w = Scene.ScreenWidth;
        int h = Scene.ScreenHeight;
        var style = new GuiTextStyle
        {
            Alignment = TextAlignment.UpperLeft,
            FontSize = h * 2 / 20,
            TextColor = new Color(0f, 0f, 0.5f, 1f),
        };
        var rect = new GuiRect(0, 0, w, h * 2 / 100);
        float msec = deltaTime * 1000.0f;
        float fps = 1.0f / deltaTime;
        Gui.Label(rect, string.Format("{0:0.0} ms ({1:0.} fps)", msec, fps), style);
    }
}
