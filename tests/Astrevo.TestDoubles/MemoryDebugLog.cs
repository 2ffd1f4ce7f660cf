using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>A debug log kept in memory, line by line.</summary>
public sealed class MemoryDebugLog : IDebugLog
{
    public List<string> Lines { get; } = new();

    public void Log(string line) => Lines.Add(line);
}
