namespace Astrevo.Runtime;

/// <summary>A component that can say, as plain text, the day's result the scene shows now.</summary>
public interface IShownResult
{
    /// <summary>The shown result, lines joined by line breaks; null while none is shown.</summary>
    string? ShownResult { get; }
}

public static class SceneResults
{
    /// <summary>The result shown now, from whichever component of the scene says it has one; null while none is shown.</summary>
    public static string? ShownResult(this Scene scene)
    {
        foreach (var node in scene.AllObjects)
        {
            foreach (var component in node.Components)
            {
                if (component is IShownResult { ShownResult: string result })
                {
                    return result;
                }
            }
        }
        return null;
    }
}
