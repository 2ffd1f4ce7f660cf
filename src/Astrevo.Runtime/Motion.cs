using System.Numerics;

namespace Astrevo.Runtime;

public static class Motion
{
    /// <summary>The point at most maxDistance further on the straight line to target, or target when nearer.</summary>
    public static Vector3 StepTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistance || distance == 0f)
        {
            return target;
        }
        return current + delta / distance * maxDistance;
    }
}
