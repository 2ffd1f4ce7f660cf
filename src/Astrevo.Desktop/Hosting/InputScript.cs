using System.Globalization;
using System.Numerics;
using Astrevo.Runtime;

namespace Astrevo.Desktop.Hosting;

/// <summary>Scripted input, one event a line: "frame tap x y", "frame key Escape|Space", "frame click Name", "frame type Name text".</summary>
public sealed class InputScript
{
    private readonly Dictionary<long, List<Action<FrameInput, int>>> byFrame = new();

    public static InputScript Empty { get; } = new();

    public static InputScript Load(string path)
    {
        var script = new InputScript();
        var lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            try
            {
                script.Add(line);
            }
            catch (FormatException e)
            {
                throw new UsageException($"{path}:{i + 1}: {e.Message}");
            }
        }
        return script;
    }

    /// <summary>Adds this frame's events; screen height turns top-left pixels into the runtime's bottom-left ones.</summary>
    public void Apply(long frame, FrameInput input, int screenHeight)
    {
        if (byFrame.TryGetValue(frame, out var events))
        {
            foreach (var apply in events)
            {
                apply(input, screenHeight);
            }
        }
    }

    private void Add(string line)
    {
        var words = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 3 || !long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
        {
            throw new FormatException("expected '<frame> tap|key|click|type ...' with a frame number of at least 1");
        }
        string rest = words[2];
        Action<FrameInput, int> apply = words[1] switch
        {
            "tap" => Tap(rest),
            "key" => Key(rest),
            "click" => (input, _) => input.AddClick(Name(rest)),
            "type" => Type(rest),
            _ => throw new FormatException($"unknown event '{words[1]}' (tap, key, click or type)"),
        };
        if (!byFrame.TryGetValue(frame, out var list))
        {
            byFrame[frame] = list = new List<Action<FrameInput, int>>();
        }
        list.Add(apply);
    }

    private static Action<FrameInput, int> Tap(string rest)
    {
        var xy = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
        {
            throw new FormatException("tap needs two numbers: x y in screen pixels from the top-left corner");
        }
        return (input, height) => input.AddTouch(new Vector2(x, height - y));
    }

    private static Action<FrameInput, int> Key(string rest) => rest.Trim() switch
    {
        "Escape" => (input, _) => input.PressKey(Runtime.Key.Escape),
        "Space" => (input, _) => input.PressKey(Runtime.Key.Space),
        "Enter" => (input, _) => input.PressKey(Runtime.Key.Enter),
        "Backspace" => (input, _) => input.PressKey(Runtime.Key.Backspace),
        "Up" => (input, _) => input.PressKey(Runtime.Key.Up),
        "Down" => (input, _) => input.PressKey(Runtime.Key.Down),
        "PageUp" => (input, _) => input.PressKey(Runtime.Key.PageUp),
        "PageDown" => (input, _) => input.PressKey(Runtime.Key.PageDown),
        _ => throw new FormatException($"unknown key '{rest}' (Escape, Space, Enter, Backspace, Up, Down, PageUp or PageDown)"),
    };

    private static Action<FrameInput, int> Type(string rest)
    {
        int space = rest.IndexOf(' ');
        if (space <= 0)
        {
            throw new FormatException("type needs an object name and the text");
        }
        string target = rest[..space];
        string text = rest[(space + 1)..];
        return (input, _) => input.AddTyped(target, text);
    }

    private static string Name(string rest)
    {
        string name = rest.Trim();
        return name.Length > 0 && !name.Contains(' ') ? name : throw new FormatException("click needs one object name");
    }
}
