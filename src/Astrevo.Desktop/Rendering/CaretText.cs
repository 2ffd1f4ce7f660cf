namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A field's text with its blinking caret, or the space the caret leaves when it is off. Both are made once for
/// each text, so that a field blinking while nobody types allocates nothing frame after frame.
/// </summary>
public sealed class CaretText
{
    // Replaced whole, so a paint on another thread never reads one text's caret with another's text.
    private Shown last = new("", "|", " ");

    public string For(string text, bool caretOn)
    {
        var shown = last;
        if (shown.Text != text)
        {
            shown = new Shown(text, text + "|", text + " ");
            last = shown;
        }
        return caretOn ? shown.On : shown.Off;
    }

    private sealed record Shown(string Text, string On, string Off);
}
