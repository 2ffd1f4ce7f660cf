namespace Astrevo.Runtime.Gui;

/// <summary>Style of an immediate-mode label; font size in screen pixels.</summary>
public sealed class GuiTextStyle
{
    public Components.TextAlignment Alignment { get; set; } = Components.TextAlignment.UpperLeft;

    public int FontSize { get; set; }

    public Color TextColor { get; set; } = Color.White;
}
