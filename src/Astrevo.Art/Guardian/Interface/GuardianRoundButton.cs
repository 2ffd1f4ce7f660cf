using SkiaSharp;

namespace Astrevo.Art;

/// <summary>The round glowing gold button of the dialogue; its icon is drawn in a 120-unit box around the centre.</summary>
public static class GuardianRoundButton
{
    public static void Paint(SKCanvas canvas, int width, int height, Action<SKCanvas> icon)
    {
        var size = Math.Min(width, height);
        var centre = new SKPoint(width / 2f, height / 2f);
        Glow.Paint(canvas, centre, size * 0.5f, GuardianPalette.ButtonGlow.WithAlpha(120));
        GuardianGoldDisc.Paint(canvas, centre, size * 0.4f);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(size / 120f);
        icon(canvas);
        canvas.Restore();
    }
}
