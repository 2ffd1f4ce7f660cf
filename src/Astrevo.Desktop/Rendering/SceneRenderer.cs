using System.Diagnostics;
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;
using Image = Astrevo.Runtime.Components.Image;
using SkiaSharp;
using RlColor = Raylib_cs.Color;

namespace Astrevo.Desktop.Rendering;

/// <summary>Draws a scene with Raylib: sprites, images, particles and labels in tree order, then the immediate-mode labels.</summary>
public sealed partial class SceneRenderer : IDisposable
{
    private const int PaintAheadAfter = 10;

    // What a frame may spend putting finished paints on the GPU; the rest waits for the next frame.
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    private readonly Scene scene;
    private readonly SpritePainter painter;
    private readonly Dictionary<SpriteKey, SpriteTexture> sprites = new();
    private readonly List<SceneObject> drawOrder = new();
    private int drawOrderRoots;
    private int framesDrawn;
    private bool hiddenLayersPainted;
    private Dictionary<SpriteKey, SpriteSize> paintLater = new();
    private HashSet<SpriteKey>? repaintedPictures;
    private readonly PaintWorkers workers = new(2);
    private readonly LabelTextures labels;
    private readonly SpritePaints spritePaints;

    private readonly Func<TextLabel, string> displayedText;

    public SceneRenderer(Scene scene, SpritePainter painter, Func<TextLabel, string> displayedText)
    {
        this.scene = scene;
        this.painter = painter;
        this.displayedText = displayedText;
        labels = new LabelTextures(workers);
        spritePaints = new SpritePaints(painter, workers);
    }

    /// <summary>Whether some sprite or label is still to be painted for what the scene has now, shown or not.</summary>
    public bool Painting => !hiddenLayersPainted || spritePaints.Busy || labels.Painting || repaintedPictures is not null;

    /// <summary>
    /// Paints every sprite the first frame shows, once for each shape and at the largest size it will be shown, and
    /// every label it shows. It touches no GPU state, so it can run while the window opens. What is hidden now (a card
    /// or a box that shows later) is painted in the background once frames run.
    /// </summary>
    public PaintedArt PaintAll()
    {
        var (shown, hidden) = SpritePlan.ShownAndHidden(scene);
        paintLater = hidden;
        var sizes = shown.Where(pair => !sprites.ContainsKey(pair.Key)).Select(pair => (pair.Key, pair.Value)).ToList();
        var labelRequests = scene.AllObjects
            .Where(node => node.ActiveInHierarchy)
            .SelectMany(node => node.Components.OfType<TextLabel>().Select(label => (Label: label, Request: LabelRequests.For(scene, node, label, displayedText(label)))))
            .Where(item => item.Request.Text.Length > 0)
            .ToList();
        return PaintedArt.Start(sizes, PaintForUpload, labelRequests);
    }

    private (TexturePixels, (Rectangle Visible, bool Opaque)) PaintForUpload(SpriteKey key, SpriteSize size)
    {
        using var bitmap = painter.Paint(key.Sprite, size.Width, size.Height);
        return (TexturePixels.From(bitmap, size.Grows), SpriteTexture.Measure(bitmap));
    }

    /// <summary>Puts what is painted on the GPU as each paint is done; on the window's thread.</summary>
    public void Upload(PaintedArt art) => art.Receive(
        (key, pixels, measure) =>
        {
            sprites[key] = SpriteTexture.Upload(pixels, measure);
            pixels.Dispose();
        },
        labels.Put);

    /// <summary>
    /// Paints every sprite afresh at the sizes it is drawn at now, after the window changed size, on workers; each
    /// old texture is drawn until its new one is up. The labels follow by themselves, as their sizes changed.
    /// </summary>
    public void Repaint()
    {
        var plan = SpritePlan.For(scene);
        foreach (var (key, size) in plan)
        {
            spritePaints.Start(key, size);
        }
        repaintedPictures = plan.Keys.ToHashSet();
    }

    // Once a repaint is up, the pictures of shapes the window no longer has are freed.
    private void FreeOldShapes()
    {
        if (repaintedPictures is null || spritePaints.Busy)
        {
            return;
        }
        foreach (var key in sprites.Keys.Where(key => !repaintedPictures.Contains(key)).ToList())
        {
            GpuTextures.Unload(sprites[key].Texture);
            sprites.Remove(key);
        }
        repaintedPictures = null;
    }

    private void PaintHiddenLayers()
    {
        // What was hidden when the first frame was planned is painted at the sizes planned then, as if painted with it.
        foreach (var (key, size) in paintLater.Concat(SpritePlan.For(scene)).Where(pair => !sprites.ContainsKey(pair.Key) && !spritePaints.Asked(pair.Key)))
        {
            spritePaints.Start(key, size);
        }
        paintLater = new();
    }

    /// <summary>Draws the objects in tree order, starting at the last one that hides the whole screen.</summary>
    public void Draw()
    {
        long deadline = Stopwatch.GetTimestamp() + (long)(UploadBudget.TotalSeconds * Stopwatch.Frequency);
        labels.UploadFinished(deadline);
        spritePaints.UploadFinished(sprites, deadline);
        FreeOldShapes();
        if (drawOrderRoots != scene.Canvases.Count + 1)
        {
            drawOrder.Clear();
            drawOrder.AddRange(scene.AllObjects);
            drawOrderRoots = scene.Canvases.Count + 1;
            hiddenLayersPainted = false;
        }
        // What is not shown yet is painted once the first frames are out, so they come as fast as they can.
        if (framesDrawn < PaintAheadAfter)
        {
            framesDrawn++;
        }
        else
        {
            if (!hiddenLayersPainted)
            {
                PaintHiddenLayers();
                hiddenLayersPainted = true;
            }
            PaintAhead();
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
            GpuTextures.Unload(sprite.Texture);
        }
        workers.Dispose();
        labels.Dispose();
        spritePaints.Discard();
    }

    // Layers added after the scene loaded bring pictures that were not painted up front: they are painted on a
    // worker and drawn from the frame their texture is up.
    private SpriteTexture? Texture(SceneObject node, string sprite, Vector2 size, float? largestScale)
    {
        var (key, wanted) = SpritePlan.Picture(scene, node, sprite, size, largestScale);
        return Known(key) ?? Start(key, wanted);
    }

    private SpriteTexture? ParticleTexture(string sprite)
    {
        var key = new SpriteKey(sprite, 0);
        return Known(key) ?? Start(key, new SpriteSize(SpritePlan.ParticlePixels, SpritePlan.ParticlePixels, false));
    }

    private SpriteTexture? Start(SpriteKey key, SpriteSize size)
    {
        spritePaints.Start(key, size);
        return null;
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
        if (color.A <= 0f || Texture(node, spriteName, size, largestScale) is not { } sprite)
        {
            return;
        }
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
        if (ParticleTexture(emitter.Settings.Sprite) is not { Texture: var texture })
        {
            return;
        }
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

    /// <summary>A gold ring with a soft glow around the button that the keyboard would press.</summary>
    public void DrawFocusRing(Button? button)
    {
        if (button is null)
        {
            return;
        }
        var node = button.Owner;
        var size = node.Size == Vector2.Zero && node.Get<SpriteRenderer>() is { } sprite ? sprite.Size : node.Size;
        var pixels = SpritePlan.PixelSize(scene, node, size) * PressScale(node);
        var centre = ScreenCentre(node);
        float pad = MathF.Max(4f, scene.ScreenHeight / 240f);
        var box = new Rectangle(centre.X - pixels.X / 2 - pad, centre.Y - pixels.Y / 2 - pad, pixels.X + 2 * pad, pixels.Y + 2 * pad);
        // A square box holds a round button: ring it with a circle.
        bool square = MathF.Max(box.Width, box.Height) < 1.2f * MathF.Min(box.Width, box.Height);
        float roundness = square ? 1f : MathF.Min(1f, 6f * pad / MathF.Min(box.Width, box.Height));
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, 12, pad * 1.6f, Premultiplied(new Runtime.Color(1f, 0.84f, 0.45f, 0.28f)));
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, 12, MathF.Max(2f, pad * 0.5f), Premultiplied(new Runtime.Color(1f, 0.88f, 0.55f, 1f)));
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
}
