namespace Astrevo.Art.Icons;

/// <summary>How much an icon shows at a size: a 16 px icon keeps only its bold shapes, a large one its fine lines too.</summary>
public readonly record struct IconDetail(bool Small, bool Fine)
{
    /// <summary>The side of the square every icon is designed in.</summary>
    public const float Units = 100f;

    public static IconDetail For(float pixels) => new(Small: pixels <= 32f, Fine: pixels >= 96f);

    /// <summary>A line <paramref name="width"/> units wide, never thinner than about one pixel at small sizes.</summary>
    public float Line(float width, float smallWidth) => Small ? smallWidth : width;
}
