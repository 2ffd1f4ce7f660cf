using SkiaSharp;
using RuntimeAlignment = Astrevo.Runtime.Components.TextAlignment;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// What a text bitmap shows, in pixels at a scale of its label's units; equal requests give the same bitmap.
/// A text that scrolls runs on below its box, into a bitmap at most <see cref="MaxHeight"/> pixels tall.
/// </summary>
public readonly record struct TextRequest(
    string Text,
    float Scale,
    float FontPixels,
    float MinFontPixels,
    int BoxWidth,
    int BoxHeight,
    RuntimeAlignment Alignment,
    bool Bold,
    bool Serif,
    SKColor Color,
    SKColor Shadow,
    bool Wrap = true,
    bool Scrolls = false,
    int MaxHeight = 2048);
