using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The exit button: an open door frame with an arrow leaving it, on a round glass button.</summary>
public static class HoroscopeExitDoor
{
    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var door = new SKPath();
        door.MoveTo(4f, -12f);
        door.LineTo(4f, -22f);
        door.LineTo(-22f, -22f);
        door.LineTo(-22f, 22f);
        door.LineTo(4f, 22f);
        door.LineTo(4f, 12f);
        door.MoveTo(-8f, 0f);
        door.LineTo(24f, 0f);
        door.MoveTo(13f, -11f);
        door.LineTo(24f, 0f);
        door.LineTo(13f, 11f);
        HoroscopeRoundButton.Paint(canvas, width, height, door);
    }
}
