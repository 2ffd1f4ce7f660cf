using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;
using Image = Astrevo.Runtime.Components.Image;
using SkiaSharp;
using RlColor = Raylib_cs.Color;

namespace Astrevo.Desktop.Rendering;

/// <summary>Draws a scene with Raylib: sprites, images, particles and labels in tree order, then the immediate-mode labels.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly Scene scene;
    private readonly SpritePainter painter;
    private readonly Dictionary<SpriteKey, SpriteTexture> sprites = new();
    private readonly List<SceneObject> drawOrder = new();
    private int drawOrderRoots;
    private readonly Dictionary<TextLabel, LabelTexture> labels = new();
    private readonly Dictionary<string, LabelTexture> guiLabels = new(StringComparer.Ordinal);

    private readonly Func<TextLabel, string> displayedText;

    public SceneRenderer(Scene scene, SpritePainter painter, Func<TextLabel, string> displayedText)
    {
        this.scene = scene;
        this.painter = painter;
        this.displayedText = displayedText;
    }

    /// <summary>
    /// Paints every sprite the scene shows, once for each shape and at the largest size it will be shown, and every
    /// label, on all cores. It touches no GPU state, so it can run while the window opens.
    /// </summary>
    public PaintedArt PaintAll()
    {
        var sizes = SpritePlan.For(scene).Where(pair => !sprites.ContainsKey(pair.Key)).ToList();
        var labelRequests = scene.AllObjects
            .Where(node => node.ActiveInHierarchy)
            .SelectMany(node => node.Components.OfType<TextLabel>().Select(label => (Label: label, Request: LabelRequest(node, label, displayedText(label)))))
            .Where(item => item.Request.Text.Length > 0)
            .ToList();
        var art = new PaintedArt
        {
            Sprites = sizes.AsParallel()
                .Select(pair => painter.Paint(pair.Key.Sprite, pair.Value.Width, pair.Value.Height) is var bitmap
                    ? (pair.Key, bitmap, SpriteTexture.Measure(bitmap), pair.Value.Grows)
                    : default)
                .ToList(),
            Labels = labelRequests.AsParallel().Select(item => (item.Label, item.Request, TextPainter.Paint(item.Request))).ToList(),
        };
        SKGraphics.PurgeAllCaches();
        return art;
    }

    /// <summary>Puts what was painted on the GPU; on the window's thread.</summary>
    public void Upload(PaintedArt art)
    {
        // Each bitmap goes as soon as it is on the GPU, which keeps the peak of memory down.
        foreach (var (key, bitmap, measure, mipmapped) in art.Sprites)
        {
            sprites[key] = SpriteTexture.Upload(bitmap, measure, mipmapped);
            bitmap.Dispose();
        }
        foreach (var (label, request, bitmap) in art.Labels)
        {
            labels[label] = new LabelTexture(request, GpuTextures.Upload(bitmap));
            bitmap.Dispose();
        }
    }

    /// <summary>Paints every sprite afresh at the sizes it is drawn at now, after the window changed size.</summary>
    public void Repaint()
    {
        foreach (var sprite in sprites.Values)
        {
            Raylib.UnloadTexture(sprite.Texture);
        }
        sprites.Clear();
        Upload(PaintAll());
    }

    /// <summary>Draws the objects in tree order, starting at the last one that hides the whole screen.</summary>
    public void Draw()
    {
        if (drawOrderRoots != scene.Canvases.Count + 1)
        {
            drawOrder.Clear();
            drawOrder.AddRange(scene.AllObjects);
            drawOrderRoots = scene.Canvases.Count + 1;
        }
        int first = 0;
        for (int i = drawOrder.Count - 1; i > 0; i--)
        {
            if (CoversScreen(drawOrder[i]))
            {
                first = i;
                break;
            }
        }
        for (int i = first; i < drawOrder.Count; i++)
        {
            var node = drawOrder[i];
            if (node.ActiveInHierarchy)
            {
                DrawComponents(node);
            }
        }
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
        {
            Raylib.UnloadTexture(sprite.Texture);
        }
        foreach (var label in labels.Values.Concat(guiLabels.Values))
        {
            Raylib.UnloadTexture(label.Texture);
        }
    }

    private SpriteTexture Texture(SceneObject node, string sprite, Vector2 size, float? largestScale)
    {
        var key = SpriteKey.For(sprite, SpritePlan.PixelSize(scene, node, size));
        return Known(key) ?? Painted(key, SpritePlan.Picture(scene, node, sprite, size, largestScale).Size);
    }

    private SpriteTexture ParticleTexture(string sprite)
    {
        var key = new SpriteKey(sprite, 0);
        return Known(key) ?? Painted(key, new SpriteSize(SpritePlan.ParticlePixels, SpritePlan.ParticlePixels, false));
    }

    // Between a resize and its repaint a shape may have no picture yet; another shape's will do until then.
    private SpriteTexture? Known(SpriteKey key)
    {
        if (sprites.TryGetValue(key, out var texture))
        {
            return texture;
        }
        foreach (var (known, picture) in sprites)
        {
            if (known.Sprite == key.Sprite)
            {
                return picture;
            }
        }
        return null;
    }

    // Layers added after the scene loaded (an interstitial) bring sprites that were not painted up front.
    private SpriteTexture Painted(SpriteKey key, SpriteSize size)
    {
        using var bitmap = painter.Paint(key.Sprite, size.Width, size.Height);
        var texture = SpriteTexture.Upload(bitmap, SpriteTexture.Measure(bitmap), size.Grows);
        sprites[key] = texture;
        return texture;
    }

    private bool CoversScreen(SceneObject node)
    {
        if (!node.ActiveInHierarchy || node.WorldRotationZ != 0 || node.Get<Animator>() is not null)
        {
            return false;
        }
        var (sprite, size, color) = node.Get<SpriteRenderer>() is { } renderer
            ? (renderer.Sprite, renderer.Size, renderer.Color)
            : node.Get<Image>() is { } image ? (image.Sprite, node.Size, image.Color) : ("", default, default);
        var pixels = SpritePlan.PixelSize(scene, node, size);
        if (color.A < 1f || !sprites.TryGetValue(SpriteKey.For(sprite, pixels), out var texture) || !texture.Opaque)
        {
            return false;
        }
        var centre = ScreenCentre(node);
        return centre.X - pixels.X / 2 <= 0 && centre.X + pixels.X / 2 >= scene.ScreenWidth
            && centre.Y - pixels.Y / 2 <= 0 && centre.Y + pixels.Y / 2 >= scene.ScreenHeight;
    }

    private void DrawComponents(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer sprite:
                    DrawPicture(node, sprite.Sprite, sprite.Size, sprite.Color, sprite.LargestScale);
                    break;
                case Image image:
                    DrawPicture(node, image.Sprite, node.Size, ButtonTint(node, image.Color), image.LargestScale);
                    break;
                case ParticleEmitter emitter:
                    DrawParticles(node, emitter);
                    break;
                case TextLabel label:
                    DrawLabel(node, label, displayedText(label));
                    break;
            }
        }
    }

    private void DrawPicture(SceneObject node, string spriteName, Vector2 size, Runtime.Color color, float? largestScale)
    {
        if (color.A <= 0f)
        {
            return;
        }
        var sprite = Texture(node, spriteName, size, largestScale);
        var pixels = SpritePlan.PixelSize(scene, node, size) * PressScale(node);
        var centre = ScreenCentre(node);
        var visible = sprite.Visible;
        var texels = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var scale = pixels / texels;
        var dest = new Rectangle(centre.X, centre.Y, visible.Width * scale.X, visible.Height * scale.Y);
        var origin = pixels / 2f - new Vector2(visible.X, visible.Y) * scale;
        Raylib.DrawTexturePro(sprite.Texture, visible, dest, origin, -node.WorldRotationZ, Premultiplied(color));
    }

    private void DrawParticles(SceneObject node, ParticleEmitter emitter)
    {
        var texture = ParticleTexture(emitter.Settings.Sprite).Texture;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        float unitPixels = Scene.IsOnCanvas(node) ? 1f : scene.ScreenHeight / (2f * scene.Camera.OrthographicSize);
        float scale = MathF.Abs(node.WorldScale.X) * unitPixels;
        var tint = emitter.Settings.Tint;
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (!particle.Alive)
            {
                continue;
            }
            var world = node.TransformPoint(new Vector3(particle.Position, 0));
            var centre = ToScreen(node, world);
            float pixels = particle.Size * scale;
            var dest = new Rectangle(centre.X, centre.Y, pixels, pixels);
            var color = new Runtime.Color(tint.R, tint.G, tint.B, tint.A * particle.Alpha);
            Raylib.DrawTexturePro(texture, source, dest, new Vector2(pixels / 2f), particle.Rotation, Premultiplied(color));
        }
    }

    private void DrawLabel(SceneObject node, TextLabel label, string text)
    {
        if (label.Color.A <= 0f || text.Length == 0)
        {
            return;
        }
        var request = LabelRequest(node, label, text);
        if (!labels.TryGetValue(label, out var cached) || cached.Request != request)
        {
            if (cached.Texture.Id != 0)
            {
                Raylib.UnloadTexture(cached.Texture);
            }
            cached = LabelTexture.Paint(request);
            labels[label] = cached;
        }
        var centre = ScreenCentre(node);
        var texture = cached.Texture;
        float shown = LabelScale(node) / request.Scale;
        var size = new Vector2(texture.Width, texture.Height) * shown;
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, size / 2f, -node.WorldRotationZ, Premultiplied(label.Color));
    }

    // A label that grows or shrinks with its parent is painted at steps of a quarter, not afresh every frame.
    private TextRequest LabelRequest(SceneObject node, TextLabel label, string text)
    {
        var scale = node.WorldScale;
        float painted = PaintScale(LabelScale(node));
        float widthRatio = scale.Y == 0 ? 1f : MathF.Abs(scale.X / scale.Y);
        return new TextRequest(text, painted, MathF.Round(label.FontSize * painted, 1), (int)(node.Size.X * painted * widthRatio), (int)(node.Size.Y * painted),
            label.Alignment, label.Bold, label.Serif, SKColors.White, ToSkia(label.ShadowColor));
    }

    private float LabelScale(SceneObject node) =>
        MathF.Abs(node.WorldScale.Y) * (Scene.IsOnCanvas(node) ? 1f : scene.ScreenHeight / (2f * scene.Camera.OrthographicSize));

    private static float PaintScale(float actual)
    {
        if (actual <= 0f)
        {
            return 1f;
        }
        const float step = 1.25f;
        return MathF.Pow(step, MathF.Ceiling(MathF.Round(MathF.Log(actual) / MathF.Log(step), 4)));
    }

    /// <summary>Draws the labels of the immediate-mode pass over the scene.</summary>
    public void DrawGui()
    {
        foreach (var gui in scene.Gui.Labels)
        {
            var request = new TextRequest(gui.Text, 1f, gui.Style.FontSize, (int)gui.Rect.Width, (int)gui.Rect.Height, gui.Style.Alignment, false, false, ToSkia(gui.Style.TextColor), SKColors.Transparent, Wrap: false);
            string key = gui.Text;
            if (!guiLabels.TryGetValue(key, out var cached) || cached.Request != request)
            {
                foreach (var old in guiLabels.Values)
                {
                    Raylib.UnloadTexture(old.Texture);
                }
                guiLabels.Clear();
                cached = LabelTexture.Paint(request);
                guiLabels[key] = cached;
            }
            Raylib.DrawTexture(cached.Texture, (int)gui.Rect.X, (int)gui.Rect.Y, RlColor.White);
        }
    }

    private Vector2 ScreenCentre(SceneObject node)
    {
        var world = node.WorldPosition;
        if (node.Get<Animator>() is { } animator)
        {
            world.Y += animator.Offset * node.WorldScale.Y;
        }
        return ToScreen(node, world);
    }

    private Vector2 ToScreen(SceneObject node, Vector3 world)
    {
        var pixel = Scene.IsOnCanvas(node) ? new Vector2(world.X, world.Y) : scene.WorldToScreen(world);
        return new Vector2(pixel.X, scene.ScreenHeight - pixel.Y);
    }

    private static float PressScale(SceneObject node) => node.Get<Button>() switch
    {
        { Pressed: true } => 0.96f,
        { Hovered: true } => 1.03f,
        _ => 1f,
    };

    private static Runtime.Color ButtonTint(SceneObject node, Runtime.Color color) => node.Get<Button>() switch
    {
        { Pressed: true } => new Runtime.Color(color.R * 0.82f, color.G * 0.82f, color.B * 0.82f, color.A),
        { Hovered: true } => new Runtime.Color(MathF.Min(1.15f, color.R * 1.12f), MathF.Min(1.15f, color.G * 1.12f), MathF.Min(1.15f, color.B * 1.12f), color.A),
        _ => color,
    };

    private static RlColor Premultiplied(Runtime.Color color)
    {
        float a = Math.Clamp(color.A, 0f, 1f);
        return new RlColor(
            (byte)(Math.Clamp(color.R, 0f, 1f) * a * 255f),
            (byte)(Math.Clamp(color.G, 0f, 1f) * a * 255f),
            (byte)(Math.Clamp(color.B, 0f, 1f) * a * 255f),
            (byte)(a * 255f));
    }

    private static SKColor ToSkia(Runtime.Color color) => new(
        (byte)(Math.Clamp(color.R, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.G, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.B, 0f, 1f) * 255f),
        (byte)(Math.Clamp(color.A, 0f, 1f) * 255f));

    private readonly record struct LabelTexture(TextRequest Request, Texture2D Texture)
    {
        public static LabelTexture Paint(TextRequest request)
        {
            using var bitmap = TextPainter.Paint(request);
            return new LabelTexture(request, GpuTextures.Upload(bitmap));
        }
    }
}
