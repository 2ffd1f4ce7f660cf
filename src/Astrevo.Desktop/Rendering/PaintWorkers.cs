using System.Collections.Concurrent;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// A few background threads that paint while the frames go on, below the window thread's priority. Few threads
/// leave few native memory pools behind, so repainting again and again does not make the process grow.
/// </summary>
public sealed class PaintWorkers : IDisposable
{
    private readonly BlockingCollection<Action> jobs = new();

    public PaintWorkers(int count)
    {
        for (int i = 0; i < count; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "paint", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public void Run(Action job) => jobs.Add(job);

    public void Dispose() => jobs.CompleteAdding();

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job();
        }
    }
}
