using System.Numerics;
using System.Text;
using Astrevo.Runtime;
using Raylib_cs;

namespace Astrevo.Desktop.Hosting;

/// <summary>Turns the window's mouse and keyboard into the scene's frame input, so that every click and key press counts once.</summary>
public sealed class WindowInput : IDisposable
{
    private readonly X11ButtonPresses? presses = X11ButtonPresses.TryOpen();
    private readonly List<KeyboardKey> keysPressed = new();
    private readonly DisplayScale scale;
    private bool shiftWasDown;
    private bool controlWasDown;

    public WindowInput(DisplayScale scale)
    {
        this.scale = scale;
    }

    /// <summary>Keys pressed this frame, F11 included, read from the window's queue of presses.</summary>
    public IReadOnlyList<KeyboardKey> KeysPressed => keysPressed;

    /// <summary>Ctrl+C this frame.</summary>
    public bool CopyPressed { get; private set; }

    /// <summary>Ctrl+V, Ctrl+Shift+V or Shift+Insert this frame.</summary>
    public bool PastePressed { get; private set; }

    /// <summary>Adds the window's input of this frame to the scene's cleared input.</summary>
    public void Read(Scene scene)
    {
        var input = scene.Input;
        int height = scene.ScreenHeight;
        // The window library gives the mouse in logical units; the scene counts pixels.
        input.Pointer = scale.ScenePoint(Raylib.GetMousePosition(), height);
        input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.Wheel = Raylib.GetMouseWheelMove();
        ReadClicks(input, scene.ScreenWidth, height);
        ReadKeys(input);
        ReadTyping(input);
        if (PastePressed && PastedText.Clean(Raylib.GetClipboardText_()) is { Length: > 0 } pasted)
        {
            input.AddTyped("", pasted);
        }
    }

    public void Dispose() => presses?.Dispose();

    private void ReadClicks(FrameInput input, int width, int height)
    {
        if (presses is null)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                input.AddTouch(input.Pointer!.Value);
            }
            return;
        }
        int count = presses.TakePresses();
        if (count == 0)
        {
            return;
        }
        // The pointer may have moved to the click after the window library last looked, so ask the server where it is:
        // in pixels, as the window's corner is on X11.
        var pixel = presses.PointerOnScreen() - Raylib.GetWindowPosition();
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X >= width || pixel.Y >= height)
        {
            return;
        }
        input.Pointer = DisplayScale.ScenePixel(pixel, height);
        for (int i = 0; i < count; i++)
        {
            input.AddTouch(input.Pointer.Value);
        }
    }

    private void ReadKeys(FrameInput input)
    {
        keysPressed.Clear();
        CopyPressed = false;
        PastePressed = false;
        // A modifier tapped with its key inside one frame is up again by now; it still came first in the queue. One
        // pressed late in the last frame may be up again too, its key and its release all in this one: it still counts.
        bool shiftDown = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        bool controlDown = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        bool shift = shiftDown || shiftWasDown;
        bool control = controlDown || controlWasDown;
        (shiftWasDown, controlWasDown) = (shiftDown, controlDown);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            keysPressed.Add(key);
            shift |= key is KeyboardKey.LeftShift or KeyboardKey.RightShift;
            control |= key is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            CopyPressed |= key == KeyboardKey.C && control;
            PastePressed |= key == KeyboardKey.V && control || key == KeyboardKey.Insert && shift;
            if (SceneKey(key, shift) is Key pressed)
            {
                input.PressKey(pressed);
            }
        }
        foreach (var held in Repeating)
        {
            if (Raylib.IsKeyPressedRepeat(held) && SceneKey(held, shift: false) is Key repeated)
            {
                input.PressKey(repeated);
            }
        }
    }

    private static readonly KeyboardKey[] Repeating =
    {
        KeyboardKey.Backspace, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.PageUp, KeyboardKey.PageDown,
    };

    private static Key? SceneKey(KeyboardKey key, bool shift) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab when shift => Key.BackTab,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        _ => null,
    };

    private static void ReadTyping(FrameInput input)
    {
        // Made only when a key typed something: most frames type nothing and allocate nothing.
        StringBuilder? typed = null;
        for (int codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint)))
            {
                (typed ??= new StringBuilder()).Append(new Rune(codepoint).ToString());
            }
        }
        if (typed is not null)
        {
            input.AddTyped("", typed.ToString());
        }
    }
}
