using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// Wide, the prediction panel stands over the sunset, not over the dark ground it covers in portrait, and the light
/// would come through it and pale its text. A dark copy of the panel comes in under it as the panel comes in, so it
/// looks wide as it does in portrait.
/// </summary>
public sealed class PanelBacking(Image panel, Image backing, ScreenCanvas canvas, float panelFull) : Controller
{
    // The garden's ground under the panel in portrait, as the panel's pearl takes it.
    private static readonly Color Ground = new(0.2f, 0.15f, 0.3f, 0f);

    public override void Update() =>
        backing.Color = Ground with { A = canvas.Wide ? Math.Clamp(panel.Color.A / panelFull, 0f, 1f) : 0f };
}
