using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Rendering;

/// <summary>A picture of a sprite for one shape: a sprite shown in two proportions gets two pictures, so neither is squashed.</summary>
public readonly record struct SpriteKey(string Sprite, int Shape)
{
    // Shapes a twentieth apart in proportion share a picture.
    private static readonly float Step = MathF.Log(1.05f);

    public static SpriteKey For(string sprite, Vector2 pixels) =>
        new(sprite, (int)MathF.Round(MathF.Log(MathF.Max(1f, pixels.X) / MathF.Max(1f, pixels.Y)) / Step));
}

/// <summary>The pixel size a picture is painted at.</summary>
public readonly record struct SpriteSize(int Width, int Height);

/// <summary>
/// Which pictures a scene shows and the size each is painted at first: the largest at which an object shows it now. One
/// that grows or shrinks is painted afresh as it goes (see <see cref="Ahead"/>), so its large picture takes memory only
/// while it is shown large.
/// </summary>
public static class SpritePlan
{
    // A picture drawn this little larger than painted keeps its paint's sharpness; larger, it is painted afresh.
    public const float RepaintGrowth = 1.1f;

    // A picture drawn at less than this share of its paint's width is painted afresh, smaller and smooth.
    public const float RepaintShrink = 1f / 2.2f;

    public const int ParticlePixels = 96;

    // Pictures stay within this, or within the screen where the screen is larger: a full-screen one needs the screen.
    public const int MaxTexture = 2048;

    /// <summary>Every picture of the scene, each at the largest size at which an object, shown now or later, shows it now.</summary>
    public static Dictionary<SpriteKey, SpriteSize> For(Scene scene) => Split(scene).All;

    /// <summary>The pictures the objects shown now show, and those only hidden ones do, each as in <see cref="For"/>.</summary>
    public static (Dictionary<SpriteKey, SpriteSize> Shown, Dictionary<SpriteKey, SpriteSize> Hidden) ShownAndHidden(Scene scene)
    {
        var (all, shown) = Split(scene);
        return (all.Where(pair => shown.Contains(pair.Key)).ToDictionary(), all.Where(pair => !shown.Contains(pair.Key)).ToDictionary());
    }

    /// <summary>The pictures a frame draws.</summary>
    public static HashSet<SpriteKey> Drawn(DrawList list)
    {
        var drawn = new HashSet<SpriteKey>();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Kind is DrawKind.Picture or DrawKind.Particle)
            {
                drawn.Add(list[i].Picture);
            }
        }
        return drawn;
    }

    /// <summary>
    /// The topmost picture that would hide all before it, if painted opaque, and the pictures drawn only before it:
    /// none of those is seen while it covers the screen. Null and none when nothing covers the screen.
    /// </summary>
    public static (SpriteKey? Cover, HashSet<SpriteKey> Under) UnderTopCover(DrawList list)
    {
        int cover = list.Count - 1;
        while (cover >= 0 && !(list[cover].Kind == DrawKind.Picture && list[cover].CoversScreen))
        {
            cover--;
        }
        var under = new HashSet<SpriteKey>();
        if (cover < 0)
        {
            return (null, under);
        }
        for (int i = 0; i < cover; i++)
        {
            if (list[i].Kind is DrawKind.Picture or DrawKind.Particle)
            {
                under.Add(list[i].Picture);
            }
        }
        for (int i = cover; i < list.Count; i++)
        {
            under.Remove(list[i].Picture);
        }
        return (list[cover].Picture, under);
    }

    private static (Dictionary<SpriteKey, SpriteSize> All, HashSet<SpriteKey> Shown) Split(Scene scene)
    {
        var plan = new Dictionary<SpriteKey, SpriteSize>();
        var shown = new HashSet<SpriteKey>();
        foreach (var node in scene.AllObjects)
        {
            foreach (var (key, size, _) in PicturesOf(scene, node))
            {
                plan[key] = plan.TryGetValue(key, out var known)
                    ? new SpriteSize(Math.Max(known.Width, size.Width), Math.Max(known.Height, size.Height))
                    : size;
                if (node.ShownInHierarchy)
                {
                    shown.Add(key);
                }
            }
        }
        return (plan, shown);
    }

    /// <summary>The pictures an object shows, each at the size to paint it now and the largest it will be drawn at.</summary>
    public static IEnumerable<(SpriteKey Key, SpriteSize Now, SpriteSize Largest)> PicturesOf(Scene scene, SceneObject node)
    {
        if (node.Get<SpriteRenderer>() is { } sprite && sprite.Sprite != SpriteRenderer.Nothing)
        {
            yield return Picture(scene, node, sprite.Sprite, sprite.Size, sprite.LargestScale);
        }
        if (node.Get<Image>() is { } image)
        {
            yield return Picture(scene, node, image.Sprite, node.Size, image.LargestScale);
        }
        if (node.Get<ParticleEmitter>() is { } emitter)
        {
            var particle = new SpriteSize(ParticlePixels, ParticlePixels);
            yield return (new SpriteKey(emitter.Settings.Sprite, 0), particle, particle);
        }
    }

    public static (SpriteKey Key, SpriteSize Now, SpriteSize Largest) Picture(Scene scene, SceneObject node, string sprite, Vector2 size, float? largestScale)
    {
        var pixels = PixelSize(scene, node, size);
        float grow = largestScale is float largest ? MathF.Max(1f, largest / RelativeScale(node)) : 1f;
        var key = SpriteKey.For(sprite, pixels);
        var grown = Capped(scene, pixels * grow);
        return (key, grow > RepaintGrowth ? Capped(scene, pixels) : grown, grown);
    }

    /// <summary>
    /// The size to paint a picture that grows at, drawn at <paramref name="drawn"/> pixels now: twice that, ahead of
    /// its growth, or its largest once that is near. So it is never drawn more than a little larger than painted,
    /// nor at less than half its pixels, which smooth filtering would alias.
    /// </summary>
    public static SpriteSize Ahead(Vector2 drawn, SpriteSize largest)
    {
        float share = 2f * drawn.X / largest.Width;
        return share * RepaintGrowth >= 1f ? largest : new SpriteSize(Side(largest.Width * share), Side(largest.Height * share));
    }

    // Both sides shrink together, so a capped picture keeps its proportions.
    private static SpriteSize Capped(Scene scene, Vector2 wanted)
    {
        float cap = Math.Max(MaxTexture, Math.Max(scene.ScreenWidth, scene.ScreenHeight));
        float fit = MathF.Min(1f, cap / MathF.Max(wanted.X, wanted.Y));
        return new SpriteSize(Side(wanted.X * fit), Side(wanted.Y * fit));
    }

    /// <summary>The size in screen pixels at which the object shows a picture of <paramref name="size"/> now.</summary>
    public static Vector2 PixelSize(Scene scene, SceneObject node, Vector2 size)
    {
        var scale = node.WorldScale;
        float unitPixels = Scene.IsOnCanvas(node) ? 1f : scene.ScreenHeight / (2f * scene.Camera.OrthographicSize);
        float idle = node.Get<Animator>()?.ScaleFactor ?? 1f;
        return new Vector2(size.X * MathF.Abs(scale.X), size.Y * MathF.Abs(scale.Y)) * unitPixels * idle;
    }

    // The object's scale below its root: a canvas's own factor follows the window and is not growth.
    private static float RelativeScale(SceneObject node)
    {
        var root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        float rootScale = MathF.Abs(root.LocalScale.Y);
        float scale = MathF.Abs(node.WorldScale.Y) / (rootScale > 0f ? rootScale : 1f);
        return scale > 0f ? scale : 1f;
    }

    private static int Side(float pixels) => Math.Max(8, (int)MathF.Ceiling(pixels));
}
