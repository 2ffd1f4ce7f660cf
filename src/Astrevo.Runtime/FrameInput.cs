using System.Numerics;

namespace Astrevo.Runtime;

public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Tab,
    BackTab,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
}

/// <summary>What the user did during one frame; filled by the host, read by the scene.</summary>
public sealed class FrameInput
{
    private readonly List<Vector2> touches = new(8);
    private readonly List<string> clicks = new(4);
    private readonly List<(string Target, string Text)> typed = new(2);
    private readonly bool[] keysDown = new bool[Enum.GetValues<Key>().Length];
    private readonly List<Key> pressed = new(8);

    /// <summary>Touches that began this frame, in screen pixels from the bottom-left corner.</summary>
    public IReadOnlyList<Vector2> TouchesBegan => touches;

    /// <summary>Objects whose buttons a script pressed this frame.</summary>
    public IReadOnlyList<string> ScriptedClicks => clicks;

    /// <summary>Text typed this frame, into a named object or ("") the focused field.</summary>
    public IReadOnlyList<(string Target, string Text)> Typed => typed;

    public Vector2? Pointer { get; set; }

    public bool PointerDown { get; set; }

    /// <summary>Mouse-wheel notches turned this frame; positive away from the user, which scrolls towards the top.</summary>
    public float Wheel { get; set; }

    public bool KeyDown(Key key) => keysDown[(int)key];

    /// <summary>The keys pressed this frame in the order they came, so several quick presses each count.</summary>
    public IReadOnlyList<Key> KeysPressed => pressed;

    public void AddTouch(Vector2 position) => touches.Add(position);

    public void AddClick(string objectName) => clicks.Add(objectName);

    public void AddTyped(string target, string text) => typed.Add((target, text));

    public void PressKey(Key key)
    {
        keysDown[(int)key] = true;
        pressed.Add(key);
    }

    public void ReleaseKey(Key key)
    {
        keysDown[(int)key] = false;
        for (int i = pressed.Count - 1; i >= 0; i--)
        {
            if (pressed[i] == key)
            {
                pressed.RemoveAt(i);
            }
        }
    }

    /// <summary>Removes everything but the pointer, so the scene behind a modal layer sees nothing.</summary>
    public void Clear()
    {
        touches.Clear();
        clicks.Clear();
        typed.Clear();
        Wheel = 0f;
        Array.Clear(keysDown);
        pressed.Clear();
    }
}
