using System.Diagnostics;
using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;
using SkiaSharp;
using RlColor = Raylib_cs.Color;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Draws a scene with Raylib: hands the frame's draw list to the window library, and keeps the sprites' and labels'
/// textures that it draws from painted and on the GPU.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private const int PaintAheadAfter = 3;

    // Fainter than this, a frame draws without a picture faded out in the first frame and still on its way: one
    // fading in stays this faint for the frame or two its paint takes, and the frame looks all but the same.
    private const float FaintAlpha = 0.1f;

    // What a frame may spend putting finished paints on the GPU; the rest waits for the next frame.
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    private readonly Scene scene;
    private readonly SpritePainter painter;
    private readonly Dictionary<SpriteKey, SpriteTexture> sprites = new();
    private readonly DrawListBuilder builder;
    private readonly DrawList frame = new();
    private int treeReadsPainted;
    private int framesDrawn;
    private bool hiddenLayersPainted;
    private Dictionary<SpriteKey, SpriteSize> paintLater = new();
    private PaintedArt? seenThrough;
    // What the first frame shows from under its cover, needed for it after all if the cover comes out see-through.
    private Dictionary<SpriteKey, SpriteSize> underCover = new();
    // Shown pictures the first frame does not show, not drawn at all (faded out, say) or under its cover: painted
    // right after it, in that order, and awaited by a frame that would show one before it is up.
    private Dictionary<SpriteKey, SpriteSize> afterFirstFrame = new();
    // Of those, the ones not drawn: a frame draws without one while it fades in fainter than FaintAlpha.
    private HashSet<SpriteKey> fadedOut = new();
    private HashSet<SpriteKey>? repaintedPictures;
    private readonly PaintWorkers workers = new(2);
    private readonly LabelTextures labels;
    private readonly SpritePaints spritePaints;
    private readonly ShownOncePictures shownOnce = new();
    private readonly StillLayers still = new();
    private readonly Func<DrawCommand, uint> drawnTexture;
    private readonly Action<DrawCommand> drawStill;

    private readonly Func<TextLabel, string> displayedText;

    public SceneRenderer(Scene scene, SpritePainter painter, Func<TextLabel, string> displayedText)
    {
        this.scene = scene;
        this.painter = painter;
        this.displayedText = displayedText;
        builder = new DrawListBuilder(scene, displayedText);
        labels = new LabelTextures(workers);
        spritePaints = new SpritePaints(painter, workers);
        drawnTexture = command => command.Kind == DrawKind.Label
            ? labels.For(command.LabelKey!, command.Text)?.Texture.Id ?? 0
            : Known(command.Picture)?.Texture.Id ?? 0;
        drawStill = command =>
        {
            if (command.Kind == DrawKind.Label)
            {
                DrawLabel(command);
            }
            else
            {
                DrawPicture(command);
            }
        };
    }

    /// <summary>Whether some sprite or label is still to be painted for what the scene has now, shown or not.</summary>
    public bool Painting => !hiddenLayersPainted || spritePaints.Busy || labels.Painting || repaintedPictures is not null;

    /// <summary>
    /// Paints every sprite the first frame shows, once for each shape and at the largest size it is shown at now, and
    /// every label it draws. It touches no GPU state, so it can run while the window opens. What is hidden now (a card
    /// or a box that shows later) is painted in the background once frames run, and so is what the first frame does
    /// not draw, under a full-screen picture on top or faded out, right after the first frame.
    /// </summary>
    public PaintedArt PaintAll()
    {
        var (shown, hidden) = SpritePlan.ShownAndHidden(scene);
        paintLater = hidden;
        frame.Clear();
        builder.AddScene(frame);
        var (cover, under) = SpritePlan.UnderTopCover(frame);
        var drawn = SpritePlan.Drawn(frame);
        var labelsDrawn = new HashSet<object>();
        foreach (var command in frame.Commands)
        {
            if (command is { Kind: DrawKind.Label, LabelKey: { } drawnLabel })
            {
                labelsDrawn.Add(drawnLabel);
            }
        }
        frame.Clear();
        bool coverSeenThrough = cover is { } known && sprites.TryGetValue(known, out var texture) && !texture.Opaque;
        var unpainted = shown.Where(pair => !sprites.ContainsKey(pair.Key)).ToDictionary();
        underCover = coverSeenThrough ? new() : unpainted.Where(pair => under.Contains(pair.Key)).ToDictionary();
        fadedOut = unpainted.Keys.Where(key => !drawn.Contains(key)).ToHashSet();
        afterFirstFrame = unpainted.Where(pair => fadedOut.Contains(pair.Key)).Concat(underCover).ToDictionary();
        var sizes = unpainted.Where(pair => !afterFirstFrame.ContainsKey(pair.Key)).Select(pair => (pair.Key, pair.Value)).ToList();
        var labelRequests = scene.AllObjects
            .Where(node => node.ShownInHierarchy)
            .SelectMany(node => node.Components.OfType<TextLabel>().Where(labelsDrawn.Contains).Select(label => (Label: label, Request: LabelRequests.For(scene, node, label, displayedText(label)))))
            .Where(item => item.Request.Text.Length > 0)
            .ToList();
        return PaintedArt.Start(sizes, (key, size) => key == cover ? PaintCover(key, size) : PaintForUpload(key, size), labelRequests);
    }

    private (TexturePixels, (Rectangle Visible, bool Opaque)) PaintForUpload(SpriteKey key, SpriteSize size) => painter.PaintPixels(key.Sprite, size);

    /// <summary>Puts what is painted on the GPU as each paint is done; on the window's thread.</summary>
    public void Upload(PaintedArt art)
    {
        art.Receive(PutSprite, labels.Put);
        if (Interlocked.Exchange(ref seenThrough, null) is { } under)
        {
            under.Receive(PutSprite, labels.Put);
            foreach (var key in underCover.Keys)
            {
                afterFirstFrame.Remove(key);
            }
        }
        underCover.Clear();
    }

    // A cover that comes out see-through hides nothing: what lies under it is needed for the first frame too, and is
    // painted as soon as that is known.
    private (TexturePixels, (Rectangle Visible, bool Opaque)) PaintCover(SpriteKey key, SpriteSize size)
    {
        var painted = PaintForUpload(key, size);
        if (!painted.Item2.Opaque && underCover.Count > 0)
        {
            seenThrough = PaintedArt.Start(underCover.Select(pair => (pair.Key, pair.Value)).ToList(), PaintForUpload, []);
        }
        return painted;
    }

    private void PutSprite(SpriteKey key, TexturePixels pixels, (Rectangle Visible, bool Opaque) measure)
    {
        sprites[key] = SpriteTexture.Upload(pixels, measure);
        pixels.Dispose();
    }

    /// <summary>
    /// Paints every sprite afresh at the sizes it is drawn at now, after the window changed size, on workers; each
    /// old texture is drawn until its new one is up. The labels follow by themselves, as their sizes changed.
    /// </summary>
    public void Repaint()
    {
        var plan = SpritePlan.For(scene).Where(pair => !shownOnce.Retired(pair.Key.Sprite)).ToDictionary();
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
        var unpainted = paintLater.Concat(SpritePlan.For(scene))
            .Where(pair => !sprites.ContainsKey(pair.Key) && !spritePaints.Asked(pair.Key) && !shownOnce.Retired(pair.Key.Sprite));
        foreach (var (key, size) in unpainted)
        {
            spritePaints.Start(key, size);
        }
        paintLater = new();
    }

    /// <summary>
    /// Draws the shown objects in tree order, starting at the last picture that hides the whole screen; a settled
    /// frame first waits for every picture it asks for, at the size it asks for it.
    /// </summary>
    public void Draw(bool settled = false)
    {
        long deadline = Stopwatch.GetTimestamp() + (long)(UploadBudget.TotalSeconds * Stopwatch.Frequency);
        labels.UploadFinished(deadline);
        spritePaints.UploadFinished(sprites, deadline);
        FreeOldShapes();
        frame.Clear();
        builder.AddScene(frame);
        if (treeReadsPainted != builder.TreeReads)
        {
            treeReadsPainted = builder.TreeReads;
            hiddenLayersPainted = false;
            shownOnce.Read(builder.Objects);
            PrepareLabels();
        }
        shownOnce.Update(frame, sprites);
        if (framesDrawn == 1)
        {
            PaintAfterFirstFrame();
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
        int first = FirstSeen();
        if (afterFirstFrame.Count > 0)
        {
            AwaitAfterFirstFrame(first);
        }
        if (settled)
        {
            AwaitRepaints();
            first = FirstSeen();
        }
        DrawScene(first);
    }

    /// <summary>Draws the focus ring around the button the keyboard would press, if any.</summary>
    public void DrawFocusRing(Button? button)
    {
        int from = frame.Count;
        builder.AddFocusRing(frame, button);
        DrawCommands(from, frame.Count);
    }

    // The pictures and labels that stood still are drawn as one picture where that spares the renderer a layer or more.
    private void DrawScene(int from)
    {
        var commands = frame.Commands;
        var (start, end) = still.Find(commands, from, scene.ScreenWidth, scene.ScreenHeight);
        if (end == start)
        {
            DrawCommands(from, commands.Length);
            return;
        }
        DrawCommands(from, start);
        if (!still.Draw(commands[start..end], drawnTexture, drawStill, scene.ScreenWidth, scene.ScreenHeight))
        {
            DrawCommands(start, end);
        }
        DrawCommands(end, commands.Length);
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
        {
            GpuTextures.Unload(sprite.Texture);
        }
        still.Dispose();
        workers.Dispose();
        labels.Dispose();
        spritePaints.Discard();
    }

    private void PaintAfterFirstFrame()
    {
        foreach (var (key, size) in afterFirstFrame)
        {
            if (!spritePaints.Asked(key))
            {
                spritePaints.Start(key, size);
            }
        }
    }

    // A frame that would show a picture the first frame left for later, still under way, waits for it, so that no
    // frame looks other than it would had everything been painted before the first.
    private void AwaitAfterFirstFrame(int first)
    {
        ForgetUploadedAfterFirstFrame();
        while (ShowsAfterFirstFrame(first))
        {
            PaintAfterFirstFrame();
            Thread.Sleep(1);
            spritePaints.UploadFinished(sprites, long.MaxValue);
            ForgetUploadedAfterFirstFrame();
        }
    }

    private void AwaitRepaints()
    {
        var commands = frame.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind is DrawKind.Picture && Texture(commands[i]) is { } sprite)
            {
                RepaintToSize(commands[i], sprite);
            }
        }
        while (spritePaints.Busy)
        {
            Thread.Sleep(1);
            spritePaints.UploadFinished(sprites, long.MaxValue);
        }
    }

    private void ForgetUploadedAfterFirstFrame()
    {
        foreach (var key in afterFirstFrame.Keys)
        {
            if (sprites.ContainsKey(key))
            {
                afterFirstFrame.Remove(key);
            }
        }
    }

    private bool ShowsAfterFirstFrame(int first)
    {
        for (int i = first; i < frame.Count; i++)
        {
            ref readonly var command = ref frame[i];
            if (command.Kind is DrawKind.Picture or DrawKind.Particle && afterFirstFrame.ContainsKey(command.Picture)
                && (command.Tint.A >= FaintAlpha || !fadedOut.Contains(command.Picture)))
            {
                return true;
            }
        }
        return false;
    }

    // The last command whose picture is opaque and fills the screen hides all before it.
    private int FirstSeen()
    {
        for (int i = frame.Count - 1; i > 0; i--)
        {
            ref readonly var command = ref frame[i];
            if (command.CoversScreen && sprites.TryGetValue(command.Picture, out var texture) && texture.Opaque)
            {
                return i;
            }
        }
        return 0;
    }

    private void DrawCommands(int from, int to)
    {
        var commands = frame.Commands;
        for (int i = from; i < to; i++)
        {
            ref readonly var command = ref commands[i];
            switch (command.Kind)
            {
                case DrawKind.Picture or DrawKind.Particle:
                    DrawPicture(command);
                    break;
                case DrawKind.Label:
                    DrawLabel(command);
                    break;
                case DrawKind.Outline:
                    var box = new Rectangle(command.Position.X, command.Position.Y, command.Size.X, command.Size.Y);
                    Raylib.DrawRectangleRoundedLinesEx(box, command.Roundness, 12, command.LineWidth, Premultiplied(command.Tint));
                    break;
                case DrawKind.GuiLabel:
                    DrawGuiLabel(command);
                    break;
            }
        }
    }

    // A particle is drawn as a picture: its sprite's whole picture, as large as the command.
    private void DrawPicture(in DrawCommand command)
    {
        if (Texture(command) is not { } sprite)
        {
            return;
        }
        RepaintToSize(command, sprite);
        var pixels = command.Size;
        var visible = sprite.Visible;
        var scale = pixels / sprite.Painted;
        var dest = new Rectangle(command.Position.X, command.Position.Y, visible.Width * scale.X, visible.Height * scale.Y);
        var origin = pixels / 2f - new Vector2(visible.X, visible.Y) * scale;
        Raylib.DrawTexturePro(sprite.Texture, sprite.Source, dest, origin, command.Rotation, Premultiplied(command.Tint));
    }

    // A picture that grows is drawn from the paint it has, a little soft, until its next paint is up.
    private void RepaintToSize(in DrawCommand command, SpriteTexture sprite)
    {
        float drawn = command.Size.X, painted = sprite.Painted.X;
        if (!command.Grows || (drawn <= painted * SpritePlan.RepaintGrowth && drawn >= painted * SpritePlan.RepaintShrink)
            || spritePaints.Asked(command.Picture) || !sprites.ContainsKey(command.Picture))
        {
            return;
        }
        var size = SpritePlan.Ahead(command.Size, command.PaintSize);
        if (size.Width != (int)painted)
        {
            spritePaints.Start(command.Picture, size);
        }
    }

    // Layers added after the scene loaded bring pictures that were not painted up front: they are painted on a
    // worker and drawn from the frame their texture is up.
    private SpriteTexture? Texture(in DrawCommand command)
    {
        if (Known(command.Picture) is { } known)
        {
            return known;
        }
        spritePaints.Start(command.Picture, command.PaintSize);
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

    private static RlColor Premultiplied(Runtime.Color color)
    {
        float a = Math.Clamp(color.A, 0f, 1f);
        return new RlColor(
            ColorSteps.Of(Math.Clamp(color.R, 0f, 1f) * a),
            ColorSteps.Of(Math.Clamp(color.G, 0f, 1f) * a),
            ColorSteps.Of(Math.Clamp(color.B, 0f, 1f) * a),
            ColorSteps.Of(a));
    }
}
