using System.Numerics;
using Astrevo.Runtime.Components;

namespace Astrevo.Runtime;

/// <summary>
/// The keyboard's way to the buttons: Tab and Shift+Tab move a ring over the shown buttons in reading order, the
/// arrow keys to the nearest button that way on screen (on in reading order where none lies that way), and Enter or
/// Space presses the ringed one. The ring shows only while the keyboard is used: a click or a move of the pointer
/// hides it.
/// </summary>
public sealed class FocusRing
{
    // Pixels by which two buttons may differ and still stand in one row or column.
    private const float RowTolerance = 8f;

    private readonly List<(Button Button, Vector2 Pixel)> order = new();
    private Vector2? lastPointer;

    /// <summary>The ringed button, or null while the ring is not shown.</summary>
    public Button? Button { get; private set; }

    /// <summary>
    /// Moves or presses as this frame's keys say; a press takes its key, so nothing else sees it twice. While typing,
    /// Space belongs to the text; while a text scrolls, Up and Down belong to it.
    /// </summary>
    internal void Step(InputRouting routing, FrameInput input, SceneObject? within, bool typing, bool scrolling)
    {
        bool pointerMoved = input.Pointer is Vector2 pointer && lastPointer is Vector2 last && pointer != last;
        lastPointer = input.Pointer;
        if (pointerMoved || input.TouchesBegan.Count > 0)
        {
            Button = null;
        }
        bool collected = false;
        var keys = input.KeysPressed;
        for (int k = 0; k < keys.Count; k++)
        {
            var key = keys[k];
            // While a text scrolls, Up and Down belong to it.
            var way = scrolling && key is Key.Up or Key.Down ? Vector2.Zero : Way(key);
            int step = key == Key.Tab || way.X > 0 || way.Y < 0 ? 1 : key == Key.BackTab || way.X < 0 || way.Y > 0 ? -1 : 0;
            bool presses = key == Key.Enter || (key == Key.Space && !typing);
            if (step == 0 && (!presses || Button is null))
            {
                continue;
            }
            if (!collected)
            {
                CollectOrder(routing, within);
                collected = true;
            }
            int at = IndexOfRinged();
            if (step == 0)
            {
                if (at >= 0)
                {
                    input.ReleaseKey(Key.Enter);
                    input.ReleaseKey(Key.Space);
                    Button!.OnClick();
                }
                return;
            }
            if (order.Count > 0)
            {
                at = at < 0 ? (step > 0 ? 0 : order.Count - 1)
                    : way != Vector2.Zero && NearestThatWay(at, way) is int near ? near
                    : (at + step + order.Count) % order.Count;
                Button = order[at].Button;
            }
        }
        // A ringed button that went away takes the ring with it.
        if (!collected && Button is not null)
        {
            CollectOrder(routing, within);
            IndexOfRinged();
        }
    }

    private static Vector2 Way(Key key) => key switch
    {
        Key.Down => -Vector2.UnitY,
        Key.Up => Vector2.UnitY,
        Key.Right => Vector2.UnitX,
        Key.Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    // Where the ringed button stands in the order; a ring on a button no longer there is dropped.
    private int IndexOfRinged()
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i].Button == Button)
            {
                return i;
            }
        }
        Button = null;
        return -1;
    }

    // The button that lies most nearly that way from the ringed one: distance along the way counts once, distance
    // across it twice, so a row or a column is kept to where it goes on.
    private int? NearestThatWay(int from, Vector2 way)
    {
        var origin = order[from].Pixel;
        int? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < order.Count; i++)
        {
            var offset = order[i].Pixel - origin;
            float along = Vector2.Dot(offset, way);
            if (i == from || along < RowTolerance)
            {
                continue;
            }
            float across = MathF.Abs(Vector2.Dot(offset, new Vector2(-way.Y, way.X)));
            float score = along + 2 * across;
            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }
        return best;
    }

    // Top to bottom, then left to right, as a page is read.
    private void CollectOrder(InputRouting routing, SceneObject? within)
    {
        order.Clear();
        foreach (var button in routing.ClickableButtons(within))
        {
            order.Add((button, routing.ScreenPoint(button.Owner)));
        }
        order.Sort((a, b) => MathF.Round(b.Pixel.Y / 8f) != MathF.Round(a.Pixel.Y / 8f) ? b.Pixel.Y.CompareTo(a.Pixel.Y) : a.Pixel.X.CompareTo(b.Pixel.X));
    }
}
