using System.Numerics;
using Astrevo.Desktop.Rendering;
using Astrevo.Engine;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Hosting;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Each sign's caption, as the app lays it out, stays clear of every other sign's medallion and of the focus ring
/// round its own sign, in either shape; the ring hugs the medallion.
/// </summary>
public sealed class HoroscopeCaptionTests
{
    // The medallion's rim, as a share of its picture's width.
    private const float RimShare = 0.455f;

    [Theory]
    [InlineData(540, 960, "ru")]
    [InlineData(1080, 1920, "de")]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "pt")]
    [InlineData(1024, 768, "ru")]
    [InlineData(2560, 1080, "id")]
    public void No_caption_runs_under_another_sign_or_its_ring(int width, int height, string code)
    {
        var fit = new LabelFit(width, height);
        var (scene, _) = fit.NewScene(new DateTime(2024, 3, 5, 21, 0, 0), "x", code);
        var goroscop = HoroscopeScene.Build(scene, TestSettings.App);
        scene.Load();
        new HeadlessHost(scene).Frame();

        var builder = new DrawListBuilder(scene, label => label.Text);
        var faults = new List<string>();
        var signs = goroscop.Buttons_Znaki;
        var captions = goroscop.Znak_Text_Gameobject.Select(caption => TextArea(scene, caption)).ToArray();
        for (int j = 0; j < signs.Length; j++)
        {
            var sign = signs[j];
            var middle = scene.ScreenPoint(sign);
            float rim = RimShare * sign.Size.X * MathF.Abs(sign.WorldScale.X);
            float ring = RingReach(builder, sign);
            if (ring > rim * 1.15f)
            {
                faults.Add($"the ring round {sign.Name} reaches {ring:0} px, its rim {rim:0} px");
            }
            for (int i = 0; i < captions.Length; i++)
            {
                var (text, centre, size) = captions[i];
                if (i != j && Touches(middle, rim, centre, size))
                {
                    faults.Add($"\"{text}\" runs under {sign.Name}");
                }
                if (i == j && Touches(middle, ring, centre, size))
                {
                    faults.Add($"the ring round {sign.Name} touches \"{text}\"");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static (string Text, Vector2 Centre, Vector2 Size) TextArea(Scene scene, SceneObject caption)
    {
        var label = caption.Require<TextLabel>();
        var request = LabelRequests.For(scene, caption, label, label.Text);
        var layout = TextLayout.For(request);
        var size = LabelRequests.ToBoxUnits(caption, request, layout.Width, layout.Height) * LabelRequests.Scale(scene, caption);
        return (label.Text, scene.ScreenPoint(caption), size);
    }

    // The outer edge of the ring's line, the thinnest of its strokes, from the sign's middle; its soft glow may reach on.
    private static float RingReach(DrawListBuilder builder, SceneObject sign)
    {
        var list = new DrawList();
        builder.AddFocusRing(list, sign.Require<Button>());
        var line = list.Commands.ToArray().MinBy(command => command.LineWidth);
        return line.Size.X / 2 + line.LineWidth / 2;
    }

    private static bool Touches(Vector2 circle, float radius, Vector2 centre, Vector2 size)
    {
        var nearest = Vector2.Clamp(circle, centre - size / 2, centre + size / 2);
        return Vector2.Distance(nearest, circle) < radius;
    }
}
