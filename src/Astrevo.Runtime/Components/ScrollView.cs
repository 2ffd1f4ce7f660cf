namespace Astrevo.Runtime.Components;

/// <summary>
/// Lets the label on its object scroll inside the object's box when its text is taller than the box: the mouse
/// wheel, the Up, Down, Page Up and Page Down keys and a drag move it. A new text, or one hidden, starts at its top.
/// </summary>
public sealed class ScrollView : Component
{
    private const float Glide = 16f;
    private const float WheelLines = 3f;
    private const float PageShare = 0.85f;

    private float target;
    private float extent;
    private string? scrolledText;

    /// <summary>How far the text is scrolled up, in the object's units: from 0, its top showing, to <see cref="Extent"/>.</summary>
    public float Offset { get; private set; }

    /// <summary>How much taller the text is than the box, in the object's units; set by whoever lays the text out.</summary>
    public float Extent
    {
        get => extent;
        set
        {
            extent = MathF.Max(0f, value);
            target = Math.Clamp(target, 0f, extent);
            Offset = Math.Clamp(Offset, 0f, extent);
        }
    }

    /// <summary>The screen height at which the last drag sample was taken, while a drag that began in the box goes on.</summary>
    internal float? DragFrom { get; set; }

    /// <summary>Shown with more text than its box holds, so the Up and Down keys are its own.</summary>
    internal bool CanScroll => Shown && extent > 0f;

    private bool Shown => Owner.ShownInHierarchy && Owner.Get<TextLabel>() is { } label && label.Color.A >= 0.5f && label.Text.Length > 0;

    private float Line => (Owner.Get<TextLabel>()?.FontSize ?? 40f) * 1.2f;

    /// <summary>Scrolls by a distance in the object's units (positive shows what is further down), gliding there.</summary>
    private void ScrollBy(float distance) => target = Math.Clamp(target + distance, 0f, extent);

    internal void Apply(FrameInput input)
    {
        float distance = -input.Wheel * WheelLines * Line;
        distance += (input.KeyDown(Key.Down) ? Line : 0f) - (input.KeyDown(Key.Up) ? Line : 0f);
        float page = Owner.Size.Y * PageShare;
        distance += (input.KeyDown(Key.PageDown) ? page : 0f) - (input.KeyDown(Key.PageUp) ? page : 0f);
        if (distance != 0f)
        {
            ScrollBy(distance);
        }
    }

    /// <summary>A drag moves the text with the pointer, without gliding.</summary>
    internal void Drag(float distance)
    {
        ScrollBy(distance);
        Offset = target;
    }

    internal void Advance(float seconds)
    {
        if (!FollowText())
        {
            return;
        }
        Offset += (target - Offset) * (1f - MathF.Exp(-Glide * seconds));
        if (MathF.Abs(target - Offset) < 0.5f)
        {
            Offset = target;
        }
    }

    /// <summary>Starts again at the top when the text changed or was hidden; false while it is not shown.</summary>
    internal bool FollowText()
    {
        string? text = Shown ? Owner.Get<TextLabel>()!.Text : null;
        if (text is not null && text == scrolledText)
        {
            return true;
        }
        scrolledText = text;
        target = 0f;
        Offset = 0f;
        DragFrom = null;
        return text is not null;
    }
}
