namespace Astrevo.Runtime;

/// <summary>A component that can say, as plain text, the day's result the scene shows now.</summary>
public interface IShownResult
{
    /// <summary>The shown result, lines joined by line breaks; null while none is shown.</summary>
    string? ShownResult { get; }
}
