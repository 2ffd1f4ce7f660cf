namespace Astrevo.Runtime.Services;

public interface IDebugLog
{
    void Log(string line);
}

public sealed class MemoryDebugLog : IDebugLog
{
    public List<string> Lines { get; } = new();

    public void Log(string line) => Lines.Add(line);
}
