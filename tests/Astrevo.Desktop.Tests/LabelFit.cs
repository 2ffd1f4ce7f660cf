using Astrevo.Desktop.Rendering;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Astrevo.Runtime.Services;
using Astrevo.TestDoubles;

namespace Astrevo.Desktop.Tests;

/// <summary>
/// Lays texts out with the app's own text layout in the boxes of a real scene's labels, found by name, and collects
/// every text that does not fit or fits only at its readable floor, where a text a little longer would not.
/// </summary>
public sealed class LabelFit
{
    // A fitted font this far above the floor leaves room for a text somewhat longer than today's.
    private const float Headroom = 1.1f;

    private readonly HashSet<(string Label, string Text)> checkedTexts = new();
    private readonly List<string> faults = new();

    public LabelFit(int width, int height, bool fullSize = false)
    {
        Width = width;
        Height = height;
        FullSize = fullSize;
    }

    /// <summary>Whether any shrinking counts as a fault: the texts of one kind are all to be set at one size.</summary>
    public bool FullSize { get; }

    public int Width { get; }

    public int Height { get; }

    public int Checked => checkedTexts.Count;

    public IReadOnlyList<string> Faults => faults;

    /// <summary>A scene on in-memory services in a locale, built by the scene set-up but not loaded.</summary>
    public (Scene Scene, TestServices Services) NewScene(DateTime now, string languageName, string languageCode)
    {
        AmbientLocale.Current = new FixedLocale(languageName, languageCode);
        var services = new TestServices(now);
        return (new Scene(services.Platform, Width, Height), services);
    }

    /// <summary>Checks the text every label of the scene shows now.</summary>
    public void CheckShownTexts(Scene scene)
    {
        foreach (var node in scene.AllObjects)
        {
            if (node.Get<TextLabel>() is { Text.Length: > 0 } label)
            {
                Check(scene, node, label, label.Text);
            }
        }
    }

    /// <summary>Puts each text into the label of the named object and checks it there.</summary>
    public void Check(Scene scene, string objectName, IEnumerable<string> texts)
    {
        var node = scene.FindRequired(objectName);
        var label = node.Require<TextLabel>();
        foreach (var text in texts)
        {
            Check(scene, node, label, text);
        }
    }

    private void Check(Scene scene, SceneObject node, TextLabel label, string text)
    {
        if (!checkedTexts.Add((node.Path, text)))
        {
            return;
        }
        var request = LabelRequests.For(scene, node, label, text);
        var layout = TextLayout.For(request);
        string fault = !layout.Fits ? "does not fit"
            : request.Scrolls && layout.FontPixels < request.FontPixels ? "has a word wider than its box"
            : layout.FontPixels < request.FontPixels && FullSize ? "is set smaller than the other texts of its kind"
            : layout.FontPixels < request.FontPixels && layout.FontPixels < request.MinFontPixels * Headroom ? "fits only near its floor"
            : "";
        if (fault.Length > 0)
        {
            var size = LabelRequests.ToBoxUnits(node, request, layout.Width, layout.Height);
            faults.Add($"{Width}x{Height} {node.Name} {fault}: font {layout.FontPixels / request.Scale:0.#} of {label.FontSize} " +
                $"(floor {label.MinFontSize:0.#}), text {size.X:0}x{size.Y:0} in box {node.Size.X:0}x{node.Size.Y:0}: \"{text.ReplaceLineEndings("⏎")}\"");
        }
    }
}
