using Astrevo.Desktop.Rendering;
using SkiaSharp;

namespace Astrevo.Desktop.WindowTests;

/// <summary>The real window draws what the headless draw list holds: the same scene, script and clock, under Xvfb.</summary>
public sealed class DrawListWindowTests(DrawStages stages) : IClassFixture<DrawStages>
{
    [SkippableFact]
    public void Every_label_in_the_draw_list_shows_its_text_in_the_real_window()
    {
        using var display = VirtualDisplay.Start();
        Skip.If(display is null, VirtualDisplay.Missing);
        using var folder = new TempFolder();
        string script = folder.File("script.txt");
        File.WriteAllText(script, DrawStages.RevealSphere);
        string shot = folder.File("shot.png");
        string[] args =
        [
            "--scene", "sphere", "--size", "540x960", "--frames", "700", "--dt", "0.0166667", "--seed", "3",
            "--now", "2024-03-05T21:00", "--lang", "en", "--data-dir", folder.Path, "--script", script, "--screenshot", shot,
        ];
        var result = AppProcess.Run("Astrevo.Desktop.dll", args, new Dictionary<string, string> { ["DISPLAY"] = display!.Name });
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");

        var run = stages[DrawStages.SphereRevealed];
        var labels = run.Draw().Commands.ToArray().Where(command => command.Kind == DrawKind.Label).ToList();
        using var pixels = new ScreenshotPixels(shot);

        // The title, the date line and the prediction; the headless run may draw another prediction, in the same box.
        Assert.Equal(3, labels.Count);
        foreach (var label in labels)
        {
            // Light text on the night sky: without it a box holds a few stars and the title's gold ornament at most.
            var box = Box(label);
            int lit = pixels.Count(box, colour => ScreenshotPixels.Luma(colour) > 150);
            Assert.True(lit > box.Width * box.Height * 0.03, $"the box of '{label.Text.Text}' at {box} has {lit} light pixels");
        }
    }

    // The label's text box on screen, where its painted text lies.
    private static SKRectI Box(DrawCommand label)
    {
        var half = label.Node!.Size * label.TextScale / 2;
        return SKRectI.Round(new SKRect(label.Position.X - half.X, label.Position.Y - half.Y, label.Position.X + half.X, label.Position.Y + half.Y));
    }
}
