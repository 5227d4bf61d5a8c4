namespace Corvane;

/// <summary>Casts a ray at chosen colliders only.</summary>
public static class PhysicsUtils
{
    public static bool RaycastShortest(Ray ray, out RayHit hit, float maxDist, params Collider[] cols) =>
        RaycastShortest(ray, out hit, cols, maxDist);

    /// <summary>The nearest hit; of two equally near, that of the collider listed first.</summary>
    public static bool RaycastShortest(Ray ray, out RayHit hit, IEnumerable<Collider> cols, float maxDist)
    {
        RayHit? nearest = null;
        foreach (var collider in cols)
        {
            if (collider.Raycast(ray, out var candidate, maxDist) && !(nearest?.Distance <= candidate.Distance))
                nearest = candidate;
        }
        hit = nearest ?? default;
        return nearest != null;
    }
}
