using SkiaSharp;

namespace Astrevo.Art;

/// <summary>
/// Where the 1080 x 1920 design of a full-screen picture lies in a canvas of any shape: one scale for both axes and
/// centred, so nothing is stretched; the picture goes on past the design, or cuts it, on the other axis.
/// </summary>
public readonly record struct Stage(float Unit, float Left, float Top, int Width, int Height)
{
    public const float DesignWidth = 1080f;
    public const float DesignHeight = 1920f;

    /// <summary>As a screen canvas lays out its children: the whole design shows and the picture extends past it.</summary>
    public static Stage Contain(int width, int height) =>
        Centred(MathF.Min(width / DesignWidth, height / DesignHeight), width, height);

    /// <summary>As the world camera shows the world: the design fills the height, its sides extended or cut.</summary>
    public static Stage FitHeight(int width, int height) => Centred(height / DesignHeight, width, height);

    /// <summary>The whole canvas in design units; beyond 0 to 1080 and 0 to 1920 lies the extension.</summary>
    public SKRect Bounds => new(-Left / Unit, -Top / Unit, (Width - Left) / Unit, (Height - Top) / Unit);

    /// <summary>
    /// The design-wide columns the canvas spans: 0 is the design itself, the others its mirror images in turn, so
    /// whatever runs off a column's side carries on into the next.
    /// </summary>
    public IEnumerable<int> Columns
    {
        get
        {
            var bounds = Bounds;
            for (var column = (int)MathF.Floor(bounds.Left / DesignWidth); column * DesignWidth < bounds.Right; column++)
            {
                yield return column;
            }
        }
    }

    /// <summary>Runs <paramref name="draw"/> in design units placed in <paramref name="column"/>, mirrored in the odd ones.</summary>
    public static void InColumn(SKCanvas canvas, int column, Action draw)
    {
        canvas.Save();
        canvas.Translate(column * DesignWidth, 0);
        if (column % 2 != 0)
        {
            canvas.Scale(-1f, 1f, DesignWidth / 2f, 0);
        }
        draw();
        canvas.Restore();
    }

    /// <summary>From here on the canvas draws in design units.</summary>
    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Left, Top);
        canvas.Scale(Unit);
    }

    private static Stage Centred(float unit, int width, int height) =>
        new(unit, (width - DesignWidth * unit) / 2f, (height - DesignHeight * unit) / 2f, width, height);
}
