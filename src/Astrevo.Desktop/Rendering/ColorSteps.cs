namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A colour channel of 0 to 1 in the framebuffer's 8-bit steps, rounded to the nearest: what the window draws with,
/// and so whether a tint shows at all or hides what lies behind it.
/// </summary>
public static class ColorSteps
{
    public static byte Of(float unit) => (byte)(Math.Clamp(unit, 0f, 1f) * 255f + 0.5f);

    public static bool Invisible(float alpha) => Of(alpha) == 0;

    public static bool Full(float alpha) => Of(alpha) == 255;
}
