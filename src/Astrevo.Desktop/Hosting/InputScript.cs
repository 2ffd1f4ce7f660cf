/*
 * Turns a text script into input that is replayed on chosen frames. Load parses each line into a
 * delegate stored under its frame number, so a malformed line fails at loading and Apply only has
 * to look up the frame and run what it finds. Click and type targets are collected on the way for
 * CheckNames, which needs a built scene and so comes after Load.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Astrevo.Runtime;
using Astrevo.Runtime.Hosting;

namespace Astrevo.Desktop.Hosting;

/// <summary>Scripted input, one event a line: "frame tap x y", "frame key Escape|Space", "frame click Name", "frame type Name text".</summary>
public sealed class InputScript : IFrameScript
{
    /// <summary>
    /// Throwing on invalid bytes is what lets Read refuse a badly encoded script; the default
    /// decoder would quietly put replacement characters into names and text.
    /// </summary>
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Keyed by frame number, from 1 up; the int handed to each event is the screen height in
    /// pixels, which a tap needs to flip its y.
    /// </summary>
    private readonly Dictionary<long, List<Action<FrameInput, int>>> byFrame = new();
    private readonly List<(string Where, string Name)> names = new();

    public static InputScript Empty { get; } = new();

    /// <summary>The window's scale: a tap is given in logical units from the top-left corner, as the window's size is.</summary>
    public DisplayScale Scale { get; set; } = DisplayScale.One;

    public static InputScript Load(string path)
    {
        var script = new InputScript();
        var lines = Read(path);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            // Blank and comment lines count too, so the number matches what an editor shows.
            string where = $"{path}:{i + 1}";
            try
            {
                script.Add(line, where);
            }
            catch (FormatException e)
            {
                throw new UsageException($"{where}: {e.Message}");
            }
        }
        return script;
    }

    /// <summary>Refuses, before the first frame, a click or typing aimed at an object the scene does not have.</summary>
    public void CheckNames(Func<string, bool> exists, string sceneName)
    {
        foreach (var (where, name) in names)
        {
            if (!exists(name))
            {
                throw new UsageException($"{where}: the {sceneName} scene has no object named '{name}'");
            }
        }
    }

    public void Apply(long frame, FrameInput input, int screenHeight)
    {
        // Events of one frame run in script order, and they stay stored, so applying the same
        // frame twice would repeat them.
        if (byFrame.TryGetValue(frame, out var events))
        {
            foreach (var apply in events)
            {
                apply(input, screenHeight);
            }
        }
    }

    private static string[] Read(string path)
    {
        try
        {
            return File.ReadAllLines(path, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            throw new UsageException($"--script: '{path}' is not UTF-8 text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"--script: cannot read the script: {e.Message}");
        }
    }

    private void Add(string line, string where)
    {
        // Stops at three parts so that the last keeps its inner spaces: "12 type Name hello world"
        // gives "12", "type" and "Name hello world".
        var words = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        // NumberStyles.None takes digits only, which refuses "-1" and "+5"; 0 does parse and is
        // caught by the last test.
        if (words.Length < 3 || !long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
        {
            throw new FormatException("expected '<frame> tap|key|click|type ...' with a frame number of at least 1");
        }
        string rest = words[2];
        Action<FrameInput, int> apply = words[1] switch
        {
            "tap" => Tap(rest),
            "key" => Key(rest),
            "click" => Click(Named(rest, where)),
            "type" => Type(rest, where),
            _ => throw new FormatException($"unknown event '{words[1]}' (tap, key, click or type)"),
        };
        if (!byFrame.TryGetValue(frame, out var list))
        {
            byFrame[frame] = list = new List<Action<FrameInput, int>>();
        }
        list.Add(apply);
    }

    private Action<FrameInput, int> Tap(string rest)
    {
        var xy = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            || !float.IsFinite(x) || !float.IsFinite(y))
        {
            throw new FormatException("tap needs two finite numbers: x y in the window's logical units from the top-left corner");
        }
        // Scale is read when the tap runs, so it may be set after loading. At scale 2 and height
        // 600, "10 20" becomes pixel (20, 40) and lands at (20, 560).
        return (input, height) => input.AddTouch(Scale.ScenePoint(new Vector2(x, y), height));
    }

    // Every key the scene reads, by its name.
    private static Action<FrameInput, int> Key(string rest)
    {
        string name = rest.Trim();
        // Compared by exact name first, because Enum.Parse alone would also accept a number such
        // as "1".
        if (!Enum.GetNames<Runtime.Key>().Contains(name))
        {
            throw new FormatException($"unknown key '{name}' ({string.Join(", ", Enum.GetNames<Runtime.Key>())})");
        }
        var key = Enum.Parse<Runtime.Key>(name);
        return (input, _) => input.PressKey(key);
    }

    private static Action<FrameInput, int> Click(string target) => (input, _) => input.AddClick(target);

    private Action<FrameInput, int> Type(string rest, string where)
    {
        // Only the first space separates, so later ones belong to the text; without a space the
        // index is -1 and the line is refused.
        int space = rest.IndexOf(' ');
        if (space <= 0)
        {
            throw new FormatException("type needs an object name and the text");
        }
        string target = rest[..space];
        string text = rest[(space + 1)..];
        names.Add((where, target));
        return (input, _) => input.AddTyped(target, text);
    }

    private string Named(string rest, string where)
    {
        string name = rest.Trim();
        if (name.Length == 0 || name.Contains(' '))
        {
            throw new FormatException("click needs one object name");
        }
        names.Add((where, name));
        return name;
    }
}
