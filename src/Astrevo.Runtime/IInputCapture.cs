namespace Astrevo.Runtime;

/// <summary>A modal layer that takes all input while it captures: only its own buttons take clicks.</summary>
public interface IInputCapture
{
    bool IsCapturing { get; }

    SceneObject Layer { get; }

    /// <summary>The Back key while capturing.</summary>
    void OnEscape();
}
