/*
 * Draws the copper hair in two layers that sandwich the rest of the head. PaintBack lays down the
 * mass behind the head, and PaintFront adds the bangs and side locks, their strands, a shine and a
 * cowlick once the face is in place. All coordinates are fixed on the companion's grid, so
 * position, tilt and scale come from the canvas transform the caller has set.
 */
using SkiaSharp;

namespace Astrevo.Art;

/// <summary>His copper hair: the mass behind the head and the spiky bangs and side locks in front of the face.</summary>
public static class CompanionHair
{
    /// <summary>
    /// One closed outline that starts and ends at (103, 168). PaintFront uses it as fill, clip and
    /// outline, so a change here moves all three together.
    /// </summary>
    public const string FrontData =
        "M 103 168 C 97 156 94 142 95 128 L 85 136 Q 88 118 93 108 L 83 106 Q 87 92 94 84 L 88 72 " +
        "Q 102 42 134 36 Q 150 32 166 35 Q 200 42 208 76 L 214 90 Q 209 94 208 100 L 218 112 " +
        "Q 210 116 207 120 L 214 136 Q 208 136 205 134 C 205 146 201 156 196 166 C 193 150 191 134 189 120 " +
        "Q 188 106 185 96 Q 184 110 177 118 Q 178 104 172 92 Q 168 106 160 112 Q 160 98 156 88 " +
        "Q 154 108 148 122 Q 146 104 142 92 Q 137 104 128 110 Q 129 100 127 94 Q 121 106 112 114 " +
        "Q 112 120 111 124 C 109 138 107 152 103 168 Z";

    public static void PaintBack(SKCanvas canvas)
    {
        using var back = GuardianBrush.Path(
            "M 97 84 C 88 116 90 146 100 170 L 110 158 L 116 178 L 128 166 L 140 176 L 150 166 L 160 176 " +
            "L 172 166 L 184 178 L 190 158 L 200 170 C 210 146 212 116 203 84 C 196 44 104 44 97 84 Z");
        using var shade = GuardianBrush.Vertical(60, 178, [CompanionInk.HairShade, CompanionInk.HairDeep]);
        CompanionInk.FillOutlined(canvas, back, shade);
    }

    public static void PaintFront(SKCanvas canvas)
    {
        using var front = GuardianBrush.Path(FrontData);
        // The plain hair colour is held between stops 0.25 and 0.55, which is y 67 to about 107.
        // Only the crown lightens and only the tips darken.
        using var fill = GuardianBrush.Vertical(
            34, 166, [CompanionInk.HairLight, CompanionInk.Hair, CompanionInk.Hair, CompanionInk.HairShade], [0f, 0.25f, 0.55f, 1f]);
        GuardianBrush.Fill(canvas, front, fill);

        canvas.Save();
        canvas.ClipPath(front, antialias: true);
        using var strands = GuardianBrush.Path(
            "M 150 40 Q 142 62 140 92 M 150 40 Q 158 64 154 90 M 132 46 Q 122 70 126 96 " +
            "M 170 46 Q 180 70 184 98 M 118 60 Q 106 90 108 130 M 184 58 Q 198 90 196 130");
        GuardianBrush.Stroke(canvas, strands, CompanionInk.HairShade.WithAlpha(120), 0.9f);
        PaintShine(canvas);
        canvas.Restore();

        // Stroked after the clip is lifted, because the clip would cut off the outer half of the
        // line.
        CompanionInk.Outline(canvas, front);
        PaintCowlick(canvas);
    }

    // The broken ring of light across the crown is what makes anime hair read as glossy.
    private static void PaintShine(SKCanvas canvas)
    {
        var centre = new SKPoint(150f, 116f);
        using var shine = new SKPath();
        // Starts run 214, 235, 256, 277 and 298, giving five glints of 14 degrees with 7 degree
        // gaps. Angle 270 is straight up, so the arc spans the crown.
        for (var start = 214f; start < 318f; start += 21f)
        {
            var end = start + 14f;
            var mid = (start + end) * 0.5f;
            shine.MoveTo(OnArc(centre, 64f, start));
            // The outer curve bulges to radius 65.5 and the return curve dips to 59, which leaves
            // a sliver pointed at both ends.
            shine.QuadTo(OnArc(centre, 65.5f, mid), OnArc(centre, 64f, end));
            shine.QuadTo(OnArc(centre, 59f, mid), OnArc(centre, 64f, start));
            shine.Close();
        }

        GuardianBrush.Fill(canvas, shine, CompanionInk.Glint.WithAlpha(215));
    }

    /// <summary>
    /// With y growing downwards, angles turn clockwise from the right: 270 degrees at radius 64
    /// gives (150, 52).
    /// </summary>
    private static SKPoint OnArc(SKPoint centre, float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new SKPoint(centre.X + MathF.Cos(radians) * radius, centre.Y + MathF.Sin(radians) * radius);
    }

    private static void PaintCowlick(SKCanvas canvas)
    {
        using var cowlick = GuardianBrush.Path("M 148 36 C 144 22 152 8 168 8 C 160 13 156 22 158 36 Z");
        using var fill = GuardianBrush.Vertical(8, 36, [CompanionInk.HairLight, CompanionInk.Hair]);
        CompanionInk.FillOutlined(canvas, cowlick, fill, 1.2f);
    }
}
