namespace Astrevo.Desktop.Hosting;

/// <summary>A window on the desktop: the top-left corner of its content, its logical size and whether it fills its screen.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    /// <summary>
    /// The place moved and shrunk to lie wholly on the monitor it shows most on; one that shows on none comes back
    /// in the middle of the first, the primary.
    /// </summary>
    public WindowPlace KeptOn(IReadOnlyList<ScreenArea> monitors)
    {
        if (monitors.Count == 0)
        {
            return this;
        }
        var self = this;
        var best = monitors.MaxBy(self.Overlap);
        bool lost = Overlap(best) == 0;
        var monitor = lost ? monitors[0] : best;
        int width = Math.Clamp(Width, Math.Min(MinWidth, monitor.Width), monitor.Width);
        int height = Math.Clamp(Height, Math.Min(MinHeight, monitor.Height), monitor.Height);
        int x = lost ? monitor.X + (monitor.Width - width) / 2 : Math.Clamp(X, monitor.X, monitor.X + monitor.Width - width);
        int y = lost ? monitor.Y + (monitor.Height - height) / 2 : Math.Clamp(Y, monitor.Y, monitor.Y + monitor.Height - height);
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    private long Overlap(ScreenArea monitor)
    {
        long across = Math.Min(X + (long)Width, monitor.X + (long)monitor.Width) - Math.Max(X, monitor.X);
        long down = Math.Min(Y + (long)Height, monitor.Y + (long)monitor.Height) - Math.Max(Y, monitor.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}

/// <summary>A monitor's area on the desktop, in pixels.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);
