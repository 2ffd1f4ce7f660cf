using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>A label's text as the window shows it: a focused field's text ends in a blinking caret.</summary>
public sealed class TypingCaret(Scene scene)
{
    // One field has the focus at a time. Made with the window, so a field taking the focus allocates nothing.
    private readonly CaretText caret = new();

    public string Displayed(TextLabel label)
    {
        if (label.Owner.Parent?.Get<TextInput>() is { Focused: true } field && field.TextLabel == label
            || label.Owner.Get<TextInput>() is { Focused: true })
        {
            return caret.For(label.Text, (scene.Time.SecondsSinceStart % 1.0) < 0.55);
        }
        return label.Text;
    }
}
