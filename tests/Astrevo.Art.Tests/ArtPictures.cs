using Astrevo.Art;
using SkiaSharp;

namespace Astrevo.Art.Tests;

/// <summary>Sprites of the app's art book, painted in the same premultiplied RGBA layout the renderer paints its textures in.</summary>
public static class ArtPictures
{
    public static ArtBook Book { get; } = Artwork.Book();

    public static SKBitmap Paint(string sprite, int width, int height)
    {
        Assert.True(Book.TryGet(sprite, out var painter), $"no art named {sprite}");
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }
}
