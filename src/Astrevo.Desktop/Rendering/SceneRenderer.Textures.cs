namespace Astrevo.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>What the sprites' textures take on the GPU.</summary>
    public long SpriteBytes()
    {
        long bytes = 0;
        foreach (var (_, sprite) in sprites)
        {
            bytes += GpuTextures.Bytes(sprite.Texture);
        }
        return bytes;
    }

    /// <summary>One line for the log per sprite texture: its picture, texture size, painted size, visible box and whether this frame draws it.</summary>
    public IEnumerable<string> TextureLines()
    {
        var drawn = SpritePlan.Drawn(frame);
        return sprites
            .OrderByDescending(pair => (long)pair.Value.Texture.Width * pair.Value.Texture.Height)
            .Select(pair => $"texture {pair.Key.Sprite} (shape {pair.Key.Shape}): {pair.Value.Texture.Width}x{pair.Value.Texture.Height}, " +
                $"painted {pair.Value.Painted.X}x{pair.Value.Painted.Y}, visible {pair.Value.Visible.Width}x{pair.Value.Visible.Height}, " +
                $"{(drawn.Contains(pair.Key) ? "drawn" : "not drawn")} now");
    }
}
