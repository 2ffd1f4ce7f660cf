using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Raylib_cs;

namespace Astrevo.Desktop.Rendering;

/// <summary>The labels: drawn from textures painted off the window's thread, a scrolling one clipped to its box.</summary>
public sealed partial class SceneRenderer
{
    private const int FadeStrips = 12;

    /// <summary>
    /// Asks for the texture of every label that has a text, shown or not, so that a box that appears later finds its
    /// text painted; only what changed since the last frame is painted, on a worker.
    /// </summary>
    private void PaintAhead()
    {
        var objects = builder.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            if (node.Get<TextLabel>() is { } label && displayedText(label) is { Length: > 0 } text)
            {
                labels.For(label, LabelRequests.For(scene, node, label, text));
            }
        }
    }

    private void PrepareLabels()
    {
        var objects = builder.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<TextLabel>() is { } label)
            {
                labels.Prepare(label);
            }
        }
    }

    private void DrawLabel(in DrawCommand command)
    {
        if (labels.For(command.LabelKey!, command.Text) is not { } painted)
        {
            return;
        }
        var texture = painted.Texture;
        // Until a new paint is up, the last one is drawn at the size the label has now.
        float shown = command.TextScale / painted.Request.Scale;
        if (command.Scroll is { } view)
        {
            DrawScrolled(view, painted, command.Position, shown, command.Tint);
            return;
        }
        var (dest, origin) = painted.Placed(command.Position, shown);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, origin, command.Rotation, Premultiplied(command.Tint));
    }

    // The box shows a window onto the whole text; a soft fade at an edge beyond which more text lies, and a thin bar.
    private void DrawScrolled(ScrollView view, LabelTexture painted, Vector2 centre, float shown, Runtime.Color color)
    {
        var texture = painted.Texture;
        var request = painted.Request;
        int box = request.BoxHeight;
        float content = texture.Height - 2 * painted.Pad;
        view.Extent = (content - box) / request.Scale;
        float offset = view.Offset * request.Scale;
        float fade = MathF.Min(box * 0.16f, request.FontPixels * 2.4f);
        float topFade = view.Extent > 0 ? Math.Clamp(offset / fade, 0f, 1f) : 0f;
        float bottomFade = view.Extent > 0 ? Math.Clamp((content - box - offset) / fade, 0f, 1f) : 0f;
        var topLeft = centre - new Vector2(texture.Width, box) * shown / 2f;

        void Band(float from, float to, float alpha)
        {
            var source = new Rectangle(0, painted.Pad + offset + from, texture.Width, to - from);
            var dest = new Rectangle(topLeft.X, topLeft.Y + from * shown, texture.Width * shown, (to - from) * shown);
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, Premultiplied(color with { A = Math.Clamp(color.A, 0f, 1f) * alpha }));
        }

        Band(fade, box - fade, 1f);
        for (int i = 0; i < FadeStrips; i++)
        {
            float step = fade / FadeStrips;
            float ramp = (i + 0.5f) / FadeStrips;
            Band(i * step, (i + 1) * step, 1f - topFade * (1f - ramp));
            Band(box - (i + 1) * step, box - i * step, 1f - bottomFade * (1f - ramp));
        }
        if (view.Extent > 0)
        {
            DrawScrollBar(view, painted, topLeft, shown, box, content, color.A);
        }
    }

    private static void DrawScrollBar(ScrollView view, LabelTexture painted, Vector2 topLeft, float shown, int box, float content, float alpha)
    {
        var request = painted.Request;
        float width = MathF.Max(3f, request.FontPixels * 0.14f * shown);
        float x = topLeft.X + (painted.Texture.Width - painted.Pad) * shown + request.FontPixels * 0.3f * shown;
        float track = box * shown;
        float thumb = MathF.Max(track * box / content, width * 4f);
        float y = topLeft.Y + (track - thumb) * (view.Extent == 0 ? 0f : view.Offset / view.Extent);
        float shade = Math.Clamp(alpha, 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(x, topLeft.Y, width, track), 1f, 6, Premultiplied(new Runtime.Color(1f, 0.93f, 0.78f, 0.14f * shade)));
        Raylib.DrawRectangleRounded(new Rectangle(x, y, width, thumb), 1f, 6, Premultiplied(new Runtime.Color(1f, 0.9f, 0.66f, 0.6f * shade)));
    }

    /// <summary>Draws the labels of the immediate-mode pass over the scene.</summary>
    public void DrawGui()
    {
        int from = frame.Count;
        builder.AddGui(frame);
        DrawCommands(from, frame.Count);
    }

    private void DrawGuiLabel(in DrawCommand command)
    {
        if (labels.For(command.LabelKey!, command.Text) is { } painted)
        {
            int x = (int)command.Position.X - painted.Pad + painted.Ink.Left;
            int y = (int)command.Position.Y - painted.Pad + painted.Ink.Top;
            Raylib.DrawTexture(painted.Texture, x, y, Raylib_cs.Color.White);
        }
    }
}
