using Astrevo.Art.Icons;
using Astrevo.Runtime.Services;
using Raylib_cs;
using SkiaSharp;

namespace Astrevo.Desktop.Hosting;

/// <summary>What the desktop knows the window by: its title, its icon and, on X11, its class.</summary>
public static class WindowIdentity
{
    private static readonly int[] IconSizes = { 16, 24, 32, 48, 64, 128, 256 };

    /// <summary>The launcher's StartupWMClass for the scene.</summary>
    public static string ClassName(SceneName scene) => "astrevo-" + scene.ToString().ToLowerInvariant();

    public static IconKind Icon(SceneName scene) => scene switch
    {
        SceneName.Sphere => IconKind.Sphere,
        SceneName.Guardian => IconKind.Guardian,
        _ => IconKind.Horoscope,
    };

    /// <summary>The window's icons at every size, straight alpha; painted on any thread, while the window opens.</summary>
    public static SKBitmap[] PaintIcons(SceneName scene) => IconSizes.Select(size => Unpremultiplied(IconArt.Paint(Icon(scene), size))).ToArray();

    /// <summary>
    /// Called while the window is still hidden: a desktop reads the class when the window is first shown. The icons
    /// are freed once set.
    /// </summary>
    public static void Apply(SceneName scene, ILocale locale, SKBitmap[] icons, Action<string> report)
    {
        Raylib.SetWindowTitle(WindowTitle.For(scene, locale));
        SetIcons(icons);
        if (OperatingSystem.IsLinux() && !X11WindowClass.Set(ClassName(scene)))
        {
            report("the window's class could not be set: the desktop may not match the window to its launcher");
        }
    }

    private static unsafe void SetIcons(SKBitmap[] bitmaps)
    {
        try
        {
            var images = stackalloc Image[bitmaps.Length];
            for (int i = 0; i < bitmaps.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)bitmaps[i].GetPixels(),
                    Width = bitmaps[i].Width,
                    Height = bitmaps[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The window library copies the pixels before this returns.
            Raylib.SetWindowIcons(images, bitmaps.Length);
        }
        finally
        {
            foreach (var bitmap in bitmaps)
            {
                bitmap.Dispose();
            }
        }
    }

    // The desktop expects straight alpha in RGBA order.
    private static SKBitmap Unpremultiplied(SKBitmap painted)
    {
        using (painted)
        {
            var straight = new SKBitmap(new SKImageInfo(painted.Width, painted.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var source = painted.PeekPixels();
            source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            return straight;
        }
    }
}
