/*
 * Feeds code under test chosen numbers through Then and notes each successful draw in Calls.
 */
using Astrevo.Runtime.Services;

namespace Astrevo.TestDoubles;

/// <summary>Returns queued values first (each must fit the asked range), then seeded random ones.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> queued = new();
    /// <summary>
    /// The fixed seed makes unscripted draws repeat from run to run.
    /// </summary>
    private readonly Random fallback = new(1234);

    public List<(int Min, int Max, int Value)> Calls { get; } = new();

    public ScriptedRandom Then(params int[] values)
    {
        foreach (var v in values)
        {
            queued.Enqueue(v);
        }
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        int value = queued.Count > 0 ? queued.Dequeue() : fallback.Next(minInclusive, maxExclusive);
        // The upper bound is exclusive: after Then(5), Range(0, 5) throws, with the 5 already
        // dequeued and nothing added to Calls.
        if (value < minInclusive || value >= maxExclusive)
        {
            throw new InvalidOperationException($"queued {value} is outside [{minInclusive}, {maxExclusive})");
        }
        Calls.Add((minInclusive, maxExclusive, value));
        return value;
    }
}
