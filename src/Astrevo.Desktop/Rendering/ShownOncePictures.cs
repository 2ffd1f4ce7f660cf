using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Pictures that every object showing them shows only once (an intro's veil or backdrop, a card once closed): from the
/// first frame that no longer draws one, hidden or faded to nothing, it is retired, its textures freed and left out
/// of later paints. One drawn again after all comes back, painted afresh.
/// </summary>
public sealed class ShownOncePictures
{
    private readonly HashSet<string> once = new(StringComparer.Ordinal);
    private readonly HashSet<string> others = new(StringComparer.Ordinal);
    private readonly HashSet<string> drawnBefore = new(StringComparer.Ordinal);
    private readonly HashSet<string> drawnNow = new(StringComparer.Ordinal);
    private readonly HashSet<string> retired = new(StringComparer.Ordinal);
    private readonly List<SpriteKey> freed = new();

    public bool Retired(string sprite) => retired.Contains(sprite);

    /// <summary>Learns which pictures are shown once, from every object of the tree, shown or not.</summary>
    public void Read(IReadOnlyList<SceneObject> objects)
    {
        once.Clear();
        others.Clear();
        for (int i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            if (node.Get<SpriteRenderer>() is { } sprite)
            {
                (sprite.ShownOnce ? once : others).Add(sprite.Sprite);
            }
            if (node.Get<Image>() is { } image)
            {
                (image.ShownOnce ? once : others).Add(image.Sprite);
            }
        }
        once.ExceptWith(others);
        // Room for all of them now, so that the frames that add them allocate nothing.
        drawnBefore.EnsureCapacity(once.Count);
        drawnNow.EnsureCapacity(once.Count);
        retired.EnsureCapacity(once.Count);
    }

    /// <summary>Retires what the frame no longer draws and frees its textures, those still arriving included.</summary>
    public void Update(DrawList frame, Dictionary<SpriteKey, SpriteTexture> sprites)
    {
        if (once.Count == 0)
        {
            return;
        }
        drawnNow.Clear();
        var commands = frame.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Picture && once.Contains(command.Picture.Sprite))
            {
                drawnNow.Add(command.Picture.Sprite);
            }
        }
        // Loops over the sets themselves: the set operations taking any sequence would allocate every frame.
        foreach (string sprite in drawnBefore)
        {
            if (!drawnNow.Contains(sprite))
            {
                retired.Add(sprite);
            }
        }
        drawnBefore.Clear();
        foreach (string sprite in drawnNow)
        {
            retired.Remove(sprite);
            drawnBefore.Add(sprite);
        }
        Free(sprites);
    }

    private void Free(Dictionary<SpriteKey, SpriteTexture> sprites)
    {
        if (retired.Count == 0)
        {
            return;
        }
        foreach (var (key, _) in sprites)
        {
            if (retired.Contains(key.Sprite))
            {
                freed.Add(key);
            }
        }
        foreach (var key in freed)
        {
            GpuTextures.Unload(sprites[key].Texture);
            sprites.Remove(key);
        }
        freed.Clear();
    }
}
