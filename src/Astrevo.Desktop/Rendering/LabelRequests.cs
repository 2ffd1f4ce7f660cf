using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>What a label asks to be painted as on this screen, and its laid-out size back in the label's own units.</summary>
public static class LabelRequests
{
    private const int MaxTexture = 2048;

    // A label that grows or shrinks with its parent is painted at steps of a quarter, not afresh every frame.
    public static TextRequest For(Scene scene, SceneObject node, TextLabel label, string text)
    {
        var scale = node.WorldScale;
        float painted = PaintScale(Scale(scene, node));
        float widthRatio = scale.Y == 0 ? 1f : MathF.Abs(scale.X / scale.Y);
        int width = Math.Clamp((int)(node.Size.X * painted * widthRatio), 1, MaxTexture);
        int height = Math.Clamp((int)(node.Size.Y * painted), 1, MaxTexture);
        bool scrolls = node.Get<ScrollView>() is not null;
        return new TextRequest(text, painted, MathF.Round(label.FontSize * painted, 1), MathF.Round(label.MinFontSize * painted, 1), width, height,
            label.Alignment, label.Bold, label.Serif, SKColors.White, ToSkia(label.ShadowColor),
            Scrolls: scrolls, MaxHeight: scrolls ? Math.Min(MaxTexture, scene.ScreenHeight) : height);
    }

    /// <summary>Screen pixels per unit of the label's box, as it is drawn now.</summary>
    public static float Scale(Scene scene, SceneObject node) =>
        MathF.Abs(node.WorldScale.Y) * (Scene.IsOnCanvas(node) ? 1f : scene.ScreenHeight / (2f * scene.Camera.OrthographicSize));

    /// <summary>A size in the request's pixels, in the units of the label's box.</summary>
    public static Vector2 ToBoxUnits(SceneObject node, TextRequest request, float width, float height) => new(
        request.BoxWidth == 0 ? 0 : width * node.Size.X / request.BoxWidth,
        request.BoxHeight == 0 ? 0 : height * node.Size.Y / request.BoxHeight);

    public static SKColor ToSkia(Color color) => new(
        (byte)(Math.Clamp(color.R, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.G, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.B, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.A, 0f, 1f) * 255f));

    private static float PaintScale(float actual)
    {
        if (actual <= 0f)
        {
            return 1f;
        }
        const float step = 1.25f;
        return MathF.Pow(step, MathF.Ceiling(MathF.Round(MathF.Log(actual) / MathF.Log(step), 4)));
    }
}
