using Astrevo.Art;
using SkiaSharp;

namespace Astrevo.Art.Tests;

/// <summary>
/// Full-screen art is painted for the window's shape on a 1080 x 1920 stage: a wider or taller window shows the same
/// picture at the same scale, with more around it, never a stretched one.
/// </summary>
public sealed class StageArtTests
{
    public enum Fit
    {
        // As a screen canvas: the stage shows whole, the picture extends on the longer side.
        Contain,

        // As the world camera: the stage fills the height, its sides extend or are cut.
        Height,
    }

    // The frost veil is left out: its frost gathers at the window's own edges, wherever they are.
    public static TheoryData<string, Fit> Backdrops => new()
    {
        { "guardian/garden", Fit.Contain },
        { "guardian/logo-bg", Fit.Contain },
        { "horoscope/night", Fit.Contain },
        { "horoscope/logo-bg", Fit.Contain },
        { "house/card", Fit.Contain },
        { "sphere/space", Fit.Height },
        { "sphere/table", Fit.Height },
        { "sphere/curtain-left", Fit.Height },
        { "sphere/curtain-right", Fit.Height },
        { "sphere/nebula", Fit.Height },
    };

    // Wider than 9:16, both fits fill the height.
    public static TheoryData<string> BackdropNames => new(Backdrops.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(BackdropNames))]
    public void A_wider_window_shows_the_portrait_picture_in_its_middle(string sprite)
    {
        using var portrait = ArtPictures.Paint(sprite, 540, 960);
        using var wide = ArtPictures.Paint(sprite, 1500, 960);

        AssertAlike(sprite, portrait, new SKRectI(0, 0, 540, 960), wide, new SKRectI(480, 0, 1020, 960));
    }

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void A_taller_window_shows_the_portrait_picture_whole_or_its_middle(string sprite, Fit fit)
    {
        using var portrait = ArtPictures.Paint(sprite, 540, 960);
        if (fit == Fit.Contain)
        {
            using var tall = ArtPictures.Paint(sprite, 540, 1200);
            AssertAlike(sprite, portrait, new SKRectI(0, 0, 540, 960), tall, new SKRectI(0, 120, 540, 1080));
        }
        else
        {
            using var narrow = ArtPictures.Paint(sprite, 400, 960);
            AssertAlike(sprite, portrait, new SKRectI(70, 0, 470, 960), narrow, new SKRectI(0, 0, 400, 960));
        }
    }

    // Cell by cell the two regions must agree; a picture stretched to the other shape differs everywhere.
    private static void AssertAlike(string sprite, SKBitmap expected, SKRectI expectedArea, SKBitmap actual, SKRectI actualArea)
    {
        const int Columns = 6;
        const int Rows = 8;
        var worst = (Luma: 0.0, Alpha: 0.0, Cell: "");
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var a = Mean(expected, Cell(expectedArea, column, row, Columns, Rows));
                var b = Mean(actual, Cell(actualArea, column, row, Columns, Rows));
                double luma = Math.Abs(a.Luma - b.Luma), alpha = Math.Abs(a.Alpha - b.Alpha);
                if (Math.Max(luma, alpha) > Math.Max(worst.Luma, worst.Alpha))
                {
                    worst = (luma, alpha, $"({column}, {row})");
                }
            }
        }
        Assert.True(worst.Luma < 12 && worst.Alpha < 12, $"{sprite}: cell {worst.Cell} differs by luma {worst.Luma:F1}, alpha {worst.Alpha:F1}");
    }

    private static SKRectI Cell(SKRectI area, int column, int row, int columns, int rows) => new(
        area.Left + area.Width * column / columns, area.Top + area.Height * row / rows,
        area.Left + area.Width * (column + 1) / columns, area.Top + area.Height * (row + 1) / rows);

    private static (double Luma, double Alpha) Mean(SKBitmap bitmap, SKRectI cell)
    {
        double luma = 0, alpha = 0;
        for (int y = cell.Top; y < cell.Bottom; y++)
        {
            for (int x = cell.Left; x < cell.Right; x++)
            {
                var c = bitmap.GetPixel(x, y);
                luma += 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
                alpha += c.Alpha;
            }
        }
        double count = cell.Width * cell.Height;
        return (luma / count, alpha / count);
    }

}
