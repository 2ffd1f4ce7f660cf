namespace Astrevo.Runtime.Gui;

public readonly record struct GuiLabel(GuiRect Rect, string Text, GuiTextStyle Style);

/// <summary>Collects the labels drawn in one immediate-mode pass, for the host to draw over the scene.</summary>
public sealed class ImmediateGui
{
    private readonly List<GuiLabel> labels = new(4);

    public IReadOnlyList<GuiLabel> Labels => labels;

    public void Label(GuiRect rect, string text, GuiTextStyle style) => labels.Add(new GuiLabel(rect, text, style));

    internal void BeginPass() => labels.Clear();
}
