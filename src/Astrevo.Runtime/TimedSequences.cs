namespace Astrevo.Runtime;

/// <summary>Runs iterator methods that yield waits in seconds; a wait resumes on the first frame after it has passed.</summary>
public sealed class TimedSequences
{
    // Absorbs the rounding of summed frame times, so 90 frames of 1/60 s count as 1.5 s.
    private const double Tolerance = 1e-6;

    private readonly List<Pending> pending = new(16);
    private readonly FrameTime time;

    public TimedSequences(FrameTime time)
    {
        this.time = time;
    }

    public int Count => pending.Count;

    public void Start(IEnumerator<float> sequence) => Step(sequence);

    internal void Resume()
    {
        int count = pending.Count;
        for (int i = 0; i < count; i++)
        {
            var item = pending[i];
            if (item.Done || item.YieldedInFrame >= time.FrameCount || time.SecondsSinceStart + Tolerance < item.ResumeAt)
            {
                continue;
            }
            pending[i] = item with { Done = true };
            Step(item.Sequence);
        }
        pending.RemoveAll(p => p.Done);
    }

    private void Step(IEnumerator<float> sequence)
    {
        if (sequence.MoveNext())
        {
            pending.Add(new Pending(sequence, time.SecondsSinceStart + sequence.Current, time.FrameCount, false));
        }
    }

    private readonly record struct Pending(IEnumerator<float> Sequence, double ResumeAt, long YieldedInFrame, bool Done);
}
