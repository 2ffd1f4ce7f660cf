namespace Astrevo.Runtime.Gui;

/// <summary>A rectangle in screen pixels from the top-left corner.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height);
