using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>A label's text as the window shows it: a focused field's text ends in a blinking caret.</summary>
public static class TypingCaret
{
    // One field has the focus at a time.
    private static readonly CaretText Caret = new();

    public static string Displayed(Scene scene, TextLabel label)
    {
        if (label.Owner.Parent?.Get<TextInput>() is { Focused: true } field && field.TextLabel == label
            || label.Owner.Get<TextInput>() is { Focused: true })
        {
            return Caret.For(label.Text, (scene.Time.SecondsSinceStart % 1.0) < 0.55);
        }
        return label.Text;
    }
}
