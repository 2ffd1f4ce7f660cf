/*
 * Writes a snapshot of the scene to a file as it walks scene.AllObjects, without building a
 * document in memory first. Write emits the fields shared by all objects and leaves vectors, alpha
 * and label measurements to its helpers. WriteFit lays the text out through LabelRequests and
 * TextLayout. Every start call needs its matching end call, since the JSON writer refuses invalid
 * nesting.
 */
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Desktop.Hosting;

/// <summary>
/// Writes the scene as JSON: frame, time, and every object's path, flags, transform, alpha and text; for a label
/// also its box, the size of its laid-out text in the box's units and whether it fits there, by the painter's own layout.
/// </summary>
public static class DumpWriter
{
    public static void Write(string path, Scene scene)
    {
        // An existing file is overwritten. The two usings are disposed in reverse order, so the
        // writer flushes its buffer before the stream closes.
        using var stream = File.Create(path);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        json.WriteNumber("frame", scene.Time.FrameCount);
        json.WriteNumber("time", scene.Time.SecondsSinceStart);
        json.WriteStartArray("objects");
        foreach (var node in scene.AllObjects)
        {
            json.WriteStartObject();
            json.WriteString("path", node.Path);
            json.WriteString("name", node.Name);
            json.WriteBoolean("shown", node.ShownInHierarchy);
            WriteVector(json, "position", node.LocalPosition.X, node.LocalPosition.Y, node.LocalPosition.Z);
            WriteVector(json, "scale", node.LocalScale.X, node.LocalScale.Y, node.LocalScale.Z);
            // The property is left out, not written as null, when the object has none of the
            // components Alpha looks at.
            if (Alpha(node) is float alpha)
            {
                json.WriteNumber("alpha", alpha);
            }
            if (node.Get<TextLabel>() is { } label)
            {
                json.WriteString("text", label.Text);
                WriteFit(json, scene, node, label);
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteFit(Utf8JsonWriter json, Scene scene, SceneObject node, TextLabel label)
    {
        // An empty text is never laid out: it counts as 0 by 0 and as fitting, and the box is
        // still written.
        var (size, fits) = (Vector2.Zero, true);
        if (label.Text.Length > 0)
        {
            var request = LabelRequests.For(scene, node, label, label.Text);
            var layout = TextLayout.For(request);
            (size, fits) = (LabelRequests.ToBoxUnits(node, request, layout.Width, layout.Height), layout.Fits);
        }
        WriteSize(json, "box", node.Size);
        WriteSize(json, "textSize", size);
        json.WriteBoolean("fits", fits);
    }

    private static void WriteSize(Utf8JsonWriter json, string name, Vector2 size)
    {
        // Rounded to one decimal, so 12.34 is written as 12.3; positions and scales keep their
        // full precision.
        json.WriteStartArray(name);
        json.WriteNumberValue(MathF.Round(size.X, 1));
        json.WriteNumberValue(MathF.Round(size.Y, 1));
        json.WriteEndArray();
    }

    /// <summary>
    /// The first component found decides, in this order: an object with both an Image and a
    /// TextLabel reports the image's alpha.
    /// </summary>
    private static float? Alpha(SceneObject node) =>
        node.Get<SpriteRenderer>()?.Color.A ?? node.Get<Image>()?.Color.A ?? node.Get<TextLabel>()?.Color.A;

    /// <summary>
    /// The JSON writer throws on NaN or infinity, so a coordinate that is not finite ends the dump
    /// with an exception.
    /// </summary>
    private static void WriteVector(Utf8JsonWriter json, string name, float x, float y, float z)
    {
        json.WriteStartArray(name);
        json.WriteNumberValue(x);
        json.WriteNumberValue(y);
        json.WriteNumberValue(z);
        json.WriteEndArray();
    }
}
