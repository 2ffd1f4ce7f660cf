using System.Numerics;
using Astrevo.Runtime;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// The longest run of a frame's pictures and labels that stood still over the last frames, composed once into
/// a picture of its own and then drawn as one. With premultiplied alpha blending is associative, so the composed run
/// drawn over what lies below it gives the pixels the run itself would, whatever moves below or above it. It pays
/// where the run covers its box more than once over, as full-screen layers stacked on one another do; a software
/// renderer pays for every pixel of every layer.
/// </summary>
public sealed unsafe class StillLayers : IDisposable
{
    // A run is composed once it has stood still this many frames, so a moving layer does not recompose every frame.
    private const int FramesStill = 2;

    // Composing pays only where the run draws more pixels than its box: this many times them at least.
    private const float LeastOverdraw = 1.5f;

    private readonly Dictionary<SceneObject, (DrawCommand Command, long Frame, int Still)> seen = new();
    private readonly List<DrawCommand> composedRun = new();
    private readonly List<uint> composedTextures = new();
    private RenderTexture2D target;
    private Rectangle box;
    private long frame;
    private bool unavailable;

    /// <summary>
    /// The run to draw as one this frame, from the pictures at <paramref name="from"/> on, on a screen of the given
    /// pixels; empty when none pays. Called once a frame: it counts how long each picture has stood still.
    /// </summary>
    public (int Start, int End) Find(ReadOnlySpan<DrawCommand> commands, int from, int width, int height)
    {
        frame++;
        (int Start, int End) best = (0, 0);
        int start = -1;
        float area = 0;
        var bounds = default(Rectangle);
        for (int i = from; i <= commands.Length; i++)
        {
            bool still = i < commands.Length && StoodStill(commands[i]);
            if (still)
            {
                var dest = Covered(commands[i], width, height);
                (start, area, bounds) = start < 0 ? (i, 0f, dest) : (start, area, Union(bounds, dest));
                area += commands[i].Kind == DrawKind.Label ? 0 : dest.Width * dest.Height;
                continue;
            }
            if (start >= 0 && i - start >= 2 && area >= LeastOverdraw * bounds.Width * bounds.Height && i - start > best.End - best.Start)
            {
                best = (start, i);
            }
            start = -1;
        }
        return unavailable ? (0, 0) : best;
    }

    /// <summary>
    /// Draws the run as one picture, composing it first unless it is the run composed last with the same textures
    /// (told by their ids, 0 for none yet); false where composing cannot be done here, and the run is to be drawn as
    /// it is.
    /// </summary>
    public bool Draw(ReadOnlySpan<DrawCommand> run, Func<DrawCommand, uint> texture, Action<DrawCommand> draw, int width, int height)
    {
        if (!IsComposed(run, texture, width, height) && !Compose(run, texture, draw, width, height))
        {
            return false;
        }
        var source = new Rectangle(box.X, height - box.Y - box.Height, box.Width, -box.Height);
        Raylib.DrawTexturePro(target.Texture, source, box, Vector2.Zero, 0f, RlColor.White);
        return true;
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }

    private bool StoodStill(in DrawCommand command)
    {
        // A scrolled label draws what its view shows now, which its command does not tell.
        bool joins = command.Kind == DrawKind.Picture || command is { Kind: DrawKind.Label, Scroll: null };
        if (!joins || command.Node is null || command.Rotation != 0)
        {
            return false;
        }
        int still = seen.TryGetValue(command.Node, out var was) && was.Frame == frame - 1 && was.Command == command ? was.Still + 1 : 1;
        seen[command.Node] = (command, frame, still);
        return still >= FramesStill;
    }

    private bool IsComposed(ReadOnlySpan<DrawCommand> run, Func<DrawCommand, uint> texture, int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height || composedRun.Count != run.Length)
        {
            return false;
        }
        for (int i = 0; i < run.Length; i++)
        {
            if (composedRun[i] != run[i] || texture(run[i]) != composedTextures[i])
            {
                return false;
            }
        }
        return true;
    }

    private bool Compose(ReadOnlySpan<DrawCommand> run, Func<DrawCommand, uint> texture, Action<DrawCommand> draw, int width, int height)
    {
        Forget();
        foreach (var command in run)
        {
            uint known = texture(command);
            if (known == 0)
            {
                Forget();
                return false;
            }
            composedRun.Add(command);
            composedTextures.Add(known);
        }
        if (!Target(width, height))
        {
            Forget();
            return false;
        }
        var projection = Rlgl.GetMatrixProjection();
        var view = Rlgl.GetMatrixModelview();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        box = Covered(run[0], width, height);
        foreach (var command in run)
        {
            draw(command);
            box = Union(box, Covered(command, width, height));
        }
        Raylib.EndTextureMode();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        box = Clip(box, width, height);
        return true;
    }

    // Nothing is kept composed, so that no later run passes for one that was not.
    private void Forget()
    {
        composedRun.Clear();
        composedTextures.Clear();
    }

    // A framebuffer with a colour texture alone: the pictures need no depth.
    private bool Target(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return true;
        }
        Dispose();
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        target = new RenderTexture2D { Id = framebuffer, Texture = texture };
        if (framebuffer == 0 || colour == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            Dispose();
            unavailable = true;
            return false;
        }
        return true;
    }

    // Where a command draws on the screen: a picture within its box, centred on its position; a label, whose
    // command does not give its painted size, anywhere.
    private static Rectangle Covered(in DrawCommand command, int width, int height) => command.Kind == DrawKind.Label
        ? new Rectangle(0, 0, width, height)
        : Clip(new Rectangle(command.Position.X - command.Size.X / 2, command.Position.Y - command.Size.Y / 2, command.Size.X, command.Size.Y), width, height);

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float left = MathF.Min(a.X, b.X), top = MathF.Min(a.Y, b.Y);
        float right = MathF.Max(a.X + a.Width, b.X + b.Width), bottom = MathF.Max(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    private static Rectangle Clip(Rectangle a, int width, int height)
    {
        float left = MathF.Max(0, MathF.Floor(a.X)), top = MathF.Max(0, MathF.Floor(a.Y));
        float right = MathF.Min(width, MathF.Ceiling(a.X + a.Width)), bottom = MathF.Min(height, MathF.Ceiling(a.Y + a.Height));
        return new Rectangle(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));
    }
}
