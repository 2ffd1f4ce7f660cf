namespace Astrevo.Runtime;

/// <summary>A layer of the scene that takes all input while it is shown; the Back key dismisses it.</summary>
public sealed class ModalLayer : IInputCapture
{
    private readonly Action dismiss;

    public ModalLayer(SceneObject layer, Action dismiss)
    {
        Layer = layer;
        this.dismiss = dismiss;
    }

    public bool IsCapturing => Layer.ShownInHierarchy;

    public SceneObject Layer { get; }

    public void OnEscape() => dismiss();
}
