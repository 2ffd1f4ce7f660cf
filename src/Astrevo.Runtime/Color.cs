/*
 * Holds a colour as four plain floats that can be blended and compared by value. Nothing here
 * limits the range, so callers of Lerp bound t themselves: blending 0 to 1 with t at 1.5 gives
 * 1.5.
 */
namespace Astrevo.Runtime;

/// <summary>An RGBA colour in floats; stored unclamped, the renderer clamps.</summary>
public struct Color : IEquatable<Color>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color White => new(1, 1, 1, 1);

    public static Color WhiteWithAlpha(float alpha) => new(1, 1, 1, alpha);

    /// <summary>a + (b − a) × t per component, t used as given.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Compares exactly, with no tolerance, so a colour that has only come close to its target
    /// through repeated blending is not equal to it.
    /// </summary>
    public readonly bool Equals(Color other) => R == other.R && G == other.G && B == other.B && A == other.A;

    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);

    public static bool operator ==(Color left, Color right) => left.Equals(right);

    public static bool operator !=(Color left, Color right) => !left.Equals(right);

    public override readonly string ToString() => $"({R}, {G}, {B}, {A})";
}
