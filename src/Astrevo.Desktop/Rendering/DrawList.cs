namespace Astrevo.Desktop.Rendering;

/// <summary>The commands of one frame in drawing order; kept from frame to frame, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    public int Count { get; private set; }

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref commands[index];
        }
    }

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }
        commands[Count++] = command;
    }

    /// <summary>Keeps only this share of a command's opacity.</summary>
    public void Fade(int index, float keep)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        ref var command = ref commands[index];
        command = command with { Tint = command.Tint with { A = command.Tint.A * keep } };
    }

    /// <summary>Empties the list, letting go of the objects the last frame drew.</summary>
    public void Clear()
    {
        Array.Clear(commands, 0, Count);
        Count = 0;
    }
}
