using SkiaSharp;

namespace Astrevo.Desktop.WindowTests;

/// <summary>Faults a person sees in the real window, checked on its screenshots.</summary>
public sealed class WindowPixelTests : IClassFixture<WindowShots>
{
    private readonly WindowShots shots;

    public WindowPixelTests(WindowShots shots)
    {
        this.shots = shots;
    }

    // What is there to be read, in each scene, at a stage that shows it, tall and wide.
    public static TheoryData<string, string> BodyTexts()
    {
        var texts = new TheoryData<string, string>();
        foreach (var shape in new[] { "", "-wide" })
        {
            texts.Add("guardian-greeting" + shape, "Ramka_Start_Ne_Zahodili_Text");
            texts.Add("guardian-prediction" + shape, "Text_Pred");
            texts.Add("sphere-result" + shape, "DATE");
            texts.Add("sphere-result" + shape, "Predsk");
            texts.Add("sphere-result" + shape, "TOMORROW");
            texts.Add("horoscope-signs" + shape, "Choese_Text");
            foreach (int sign in new[] { 0, 4, 8, 11 })
            {
                texts.Add("horoscope-signs" + shape, $"Znak_Text_Gameobject_{sign}");
            }
            texts.Add("horoscope-reading" + shape, "Data_Predict_Text");
            texts.Add("horoscope-reading" + shape, "Text_Love");
        }
        return texts;
    }

    [SkippableTheory]
    [MemberData(nameof(BodyTexts))]
    public void Every_body_text_reads_at_four_and_a_half_to_one_against_what_lies_behind_it(string shot, string label)
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var pixels = new ScreenshotPixels(shots[shot]);
        var dump = shots.Dump(shot);
        Assert.True(dump.Shown(label) && dump.Alpha(label) > 0.99f, $"{label} is not shown in full in {shot}");
        var (centre, size) = dump.TextOnScreen(label, pixels.Height);
        var area = SKRectI.Create((int)(centre.X - size.X / 2), (int)(centre.Y - size.Y / 2), (int)size.X, (int)size.Y);

        double contrast = pixels.WhiteTextContrast(area);

        Assert.True(contrast >= 4.5, $"{label} reads at {contrast:0.00}:1 in {shot}");
    }

    // The Sphere's intro stands still from its first frame on, and from the second its layers are drawn as one
    // picture composed of them: the screen shows the same pixels either way, to the framebuffer's rounding (a step of
    // 255 where a layer is blended into the composed picture first), but for the hint, which pulses.
    [SkippableFact]
    public void Layers_drawn_as_one_composed_picture_show_the_pixels_they_show_drawn_one_by_one()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var first = new ScreenshotPixels(shots["sphere-intro-first"]);
        using var composed = new ScreenshotPixels(shots["sphere-intro"]);
        var (centre, size) = shots.Dump("sphere-intro").TextOnScreen("tap", composed.Height);
        // The hint's letters, their shadow included.
        var hint = SKRectI.Create((int)(centre.X - size.X / 2) - 8, (int)(centre.Y - size.Y / 2) - 8, (int)size.X + 16, (int)size.Y + 16);

        int differing = 0;
        for (int y = 0; y < composed.Height; y++)
        {
            for (int x = 0; x < composed.Width; x++)
            {
                if (!hint.Contains(x, y) && Apart(first[x, y], composed[x, y]) > 1)
                {
                    differing++;
                }
            }
        }

        Assert.True(differing == 0, $"{differing} pixels outside the hint differ between the first frame and a later one");
    }

    private static int Apart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    [SkippableFact]
    public void The_intro_splash_covers_the_whole_landscape_window()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var intro = new ScreenshotPixels(shots["guardian-intro"]);

        // The splash is indigo and plum, its gold lettering in the middle; the garden behind it glows with sunset.
        static bool Warm(SKColor c) => c.Red > c.Blue + 40 && c.Red > 120;
        int sides = intro.Count(new SKRectI(0, 0, 400, intro.Height), Warm) + intro.Count(new SKRectI(880, 0, intro.Width, intro.Height), Warm);

        Assert.True(sides == 0, $"{sides} sunset pixels of the garden show beside the splash");
    }

    [SkippableFact]
    public void The_rating_windows_shade_darkens_the_whole_landscape_window()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var rating = new ScreenshotPixels(shots["guardian-rating"]);
        using var plain = new ScreenshotPixels(shots["guardian-plain"]);

        foreach (var side in new[] { new SKRectI(0, 0, 300, 720), new SKRectI(980, 0, 1280, 720) })
        {
            double ratio = rating.MeanLuma(side) / plain.MeanLuma(side);
            Assert.True(ratio < 0.7, $"the strip {side} keeps {ratio:P0} of its brightness under the shade");
        }
    }

    [SkippableFact]
    public void The_gardens_lantern_keeps_its_shape_in_a_landscape_window()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var portrait = new ScreenshotPixels(shots["guardian-plain-portrait"]);
        using var landscape = new ScreenshotPixels(shots["guardian-plain-5x4"]);

        // The left lantern's lit window, at design point (96, 844) of the 1080 x 1920 stage: in a 540 x 960 window the
        // stage is drawn at half size, in a 1000 x 800 one (short of the wide composition, whose companion and dialogue
        // stand in front of the lanterns) at 800 / 1920 and centred.
        static bool Lit(SKColor c) => c.Red > 235 && c.Green > 180;
        const double scale = 800 / 1920.0;
        var tall = portrait.Box(Around(48, 422), Lit);
        var wide = landscape.Box(Around((int)(500 + (96 - 540) * scale), (int)(844 * scale)), Lit);

        Assert.False(tall.IsEmpty || wide.IsEmpty, $"no lit lantern window found: portrait {tall}, landscape {wide}");
        double tallAspect = (double)tall.Width / tall.Height;
        double wideAspect = (double)wide.Width / wide.Height;
        Assert.InRange(wideAspect / tallAspect, 0.8, 1.25);
        Assert.InRange((double)wide.Height / tall.Height, scale / 0.5 * 0.8, scale / 0.5 * 1.25);
    }

    [SkippableFact]
    public void The_house_cards_border_runs_along_the_edges_of_a_landscape_window()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var card = new ScreenshotPixels(shots["horoscope-card"]);

        static bool Gold(SKColor c) => c.Red > 150 && c.Red > c.Blue + 60;
        foreach (var edge in new[] { new SKRectI(8, 100, 30, 620), new SKRectI(1250, 100, 1272, 620) })
        {
            Assert.True(card.Count(edge, Gold) > 300, $"no gold border along {edge}: the card does not reach the window's side");
        }
    }

    [SkippableFact]
    public void The_orbs_rim_stays_crisp_when_it_has_grown()
    {
        Skip.IfNot(shots.Available, VirtualDisplay.Missing);
        using var grown = new ScreenshotPixels(shots["sphere-grown"]);

        // At this frame the orb is about four times its size and its top edge crosses the columns between the curtains.
        var sharpness = Enumerable.Range(0, 61).Select(i => grown.EdgeSharpness(150 + 4 * i, 300, 480)).Order().ToList();
        double median = sharpness[sharpness.Count / 2];

        Assert.True(median > 0.4, $"the rim's edge is smeared: median sharpness {median:F2}");
    }

    private static SKRectI Around(int x, int y) => new(x - 30, y - 30, x + 30, y + 30);
}
