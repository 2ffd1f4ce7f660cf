/*
 * Logs the start, each update and each GUI pass with the frame count in call order, so a test can
 * compare the whole list with the one it expects.
 */
namespace Astrevo.Runtime.Tests;

/// <summary>A controller that writes down when the scene calls it.</summary>
public sealed class Recorder : Controller
{
    public List<string> Log { get; } = new();

    public Func<IEnumerator<float>>? SequenceOnStart { get; init; }

    public override void Start()
    {
        Log.Add("start");
        if (SequenceOnStart is not null)
        {
            StartSequence(SequenceOnStart());
        }
    }

    public override void Update() => Log.Add($"update {Time.FrameCount}");

    public override void OnGui() => Log.Add($"gui {Time.FrameCount}");
}
