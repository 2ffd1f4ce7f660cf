/*
 * Supplies whole random numbers behind an interface, so a run can be repeated.
 */
namespace Astrevo.Runtime.Services;

public interface IRandomSource
{
    /// <summary>A uniform integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int? seed)
    {
        // The same seed repeats the same sequence; null lets Random pick its own, while 0 is a
        // seed like any other.
        random = seed is int s ? new Random(s) : new Random();
    }

    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
}
