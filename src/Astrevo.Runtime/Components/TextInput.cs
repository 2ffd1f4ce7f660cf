namespace Astrevo.Runtime.Components;

/// <summary>A single-line text field: takes typed characters while focused.</summary>
public sealed class TextInput : Component
{
    private string text = "";

    public TextInput(TextLabel textLabel, TextLabel placeholder, int characterLimit)
    {
        TextLabel = textLabel;
        Placeholder = placeholder;
        CharacterLimit = characterLimit;
    }

    /// <summary>The label that shows the typed text.</summary>
    public TextLabel TextLabel { get; }

    public TextLabel Placeholder { get; }

    /// <summary>Limit in text elements (what a user sees as characters), not UTF-16 units.</summary>
    public int CharacterLimit { get; }

    public bool Focused { get; set; }

    /// <summary>Run when Enter is pressed in the focused field.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = Truncate(value);
            TextLabel.Text = text;
            Placeholder.Owner.SetShown(text.Length == 0);
        }
    }

    public void Type(string typed)
    {
        if (typed.Length > 0)
        {
            Text = text + typed;
        }
    }

    public void Backspace()
    {
        if (text.Length == 0)
        {
            return;
        }
        var elements = System.Globalization.StringInfo.ParseCombiningCharacters(text);
        Text = text[..elements[^1]];
    }

    private string Truncate(string value)
    {
        var info = new System.Globalization.StringInfo(value);
        return info.LengthInTextElements <= CharacterLimit ? value : info.SubstringByTextElements(0, CharacterLimit);
    }
}
