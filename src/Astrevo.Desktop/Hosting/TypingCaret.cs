using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>A label's text as the window shows it: a focused field's text ends in a blinking caret.</summary>
public static class TypingCaret
{
    public static string Displayed(Scene scene, TextLabel label)
    {
        if (label.Owner.Parent?.Get<TextInput>() is { Focused: true } field && field.TextLabel == label
            || label.Owner.Get<TextInput>() is { Focused: true })
        {
            return (scene.Time.SecondsSinceStart % 1.0) < 0.55 ? label.Text + "|" : label.Text + " ";
        }
        return label.Text;
    }
}
