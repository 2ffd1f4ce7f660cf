namespace Astrevo.Runtime.Components;

public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    MiddleLeft,
    MiddleCenter,
}

/// <summary>Text wrapped to its object's box, drawn with a soft shadow; a text too large for the box is drawn smaller.</summary>
public sealed class TextLabel : Component
{
    private float? minFontSize;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's local units (reference units on a screen canvas).</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The readable floor the font may shrink to so the text fits its box: seven tenths of the font size unless set.</summary>
    public float MinFontSize
    {
        get => minFontSize ?? FontSize * 0.7f;
        set => minFontSize = value;
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Whether the label's font is a decorative serif (titles) rather than the plain face.</summary>
    public bool Serif { get; set; }

    public Color ShadowColor { get; set; } = new(0.02f, 0.0f, 0.08f, 0.75f);
}
