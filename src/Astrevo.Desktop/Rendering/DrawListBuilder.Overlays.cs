using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using SkiaSharp;

namespace Astrevo.Desktop.Rendering;

/// <summary>What is drawn over the scene: the focus ring and the labels of the immediate-mode pass.</summary>
public sealed partial class DrawListBuilder
{
    private static readonly Color RingGlow = new(1f, 0.84f, 0.45f, 0.28f);
    private static readonly Color RingLine = new(1f, 0.88f, 0.55f, 1f);

    // A line of an immediate-mode label, in font sizes, with room for the margin the layout keeps.
    private const float GuiLineHeight = 1.45f;

    // Readable on the smallest window; a label shrinks no further to keep within its width.
    private const float GuiFloor = 12f;

    // One boxed key per line of the immediate-mode pass, made once.
    private readonly List<object> guiKeys = new();

    /// <summary>A gold ring with a soft glow around the button that the keyboard would press, if any.</summary>
    public void AddFocusRing(DrawList list, Button? button)
    {
        if (button is null)
        {
            return;
        }
        var node = button.Owner;
        var size = node.Size == Vector2.Zero && node.Get<SpriteRenderer>() is { } sprite ? sprite.Size : node.Size;
        var pixels = SpritePlan.PixelSize(scene, node, size) * PressScale(node) * button.ArtShare;
        var centre = ScreenCentre(node);
        float pad = MathF.Max(3f, scene.ScreenHeight / 400f);
        var corner = new Vector2(centre.X - pixels.X / 2 - pad, centre.Y - pixels.Y / 2 - pad);
        var box = new Vector2(pixels.X + 2 * pad, pixels.Y + 2 * pad);
        // A square box holds a round button: ring it with a circle.
        bool square = MathF.Max(box.X, box.Y) < 1.2f * MathF.Min(box.X, box.Y);
        float roundness = square ? 1f : MathF.Min(1f, 6f * pad / MathF.Min(box.X, box.Y));
        var ring = new DrawCommand { Kind = DrawKind.Outline, Position = corner, Size = box, Roundness = roundness };
        list.Add(ring with { Tint = RingGlow, LineWidth = pad * 1.6f });
        list.Add(ring with { Tint = RingLine, LineWidth = MathF.Max(2f, pad * 0.5f) });
    }

    /// <summary>The labels the last immediate-mode pass asked for.</summary>
    public void AddGui(DrawList list)
    {
        var gui = scene.Gui.Labels;
        for (int i = 0; i < gui.Count; i++)
        {
            var item = gui[i];
            while (guiKeys.Count <= i)
            {
                guiKeys.Add(guiKeys.Count);
            }
            // An immediate-mode label is not clipped to its rectangle: it runs on below it as tall as its font, and
            // shrinks only to keep within the rectangle's width.
            int width = (int)item.Rect.Width;
            int height = Math.Max((int)item.Rect.Height, (int)MathF.Ceiling(item.Style.FontSize * GuiLineHeight));
            list.Add(new DrawCommand
            {
                Kind = DrawKind.GuiLabel,
                Position = new Vector2((int)item.Rect.X, (int)item.Rect.Y),
                Size = new Vector2(width, height),
                Tint = Color.White,
                LabelKey = guiKeys[i],
                Text = new TextRequest(item.Text, 1f, item.Style.FontSize, GuiFloor, width, height, item.Style.Alignment,
                    false, false, LabelRequests.ToSkia(item.Style.TextColor), SKColors.Transparent, Wrap: false),
            });
        }
    }
}
