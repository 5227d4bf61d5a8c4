/*
 * Gathers distinct colliders ray by ray in a list, then copies as many as fit into a new result
 * array. The list and the hit buffer are reused between calls, so each detection first clears the
 * list. When there are more colliders than slots, those found first are kept, which favours the
 * rays cast first.
 */
namespace Corvane.Raycast;

/// <summary>Detects solid colliders with rows of rays fanned out in front of the object.</summary>
public class ArcCaster : ADetectCater
{
    private const int HitsPerRay = 10;

    public float arcAngle = 90;
    public float arcRadius = 5;
    public float arcHeight = 2;
    public bool debugVisualization = true;
    public int horizontalSamples = 10;
    public int verticalSamples = 3;

    private readonly RayHit[] hitBuffer = new RayHit[HitsPerRay];
    private readonly List<Collider> uniqueColliders = [];

    public override Collider?[] TryDetect()
    {
        uniqueColliders.Clear();
        var position = Transform.Position;
        var forward = Transform.Forward;
        for (var i = 0; i < horizontalSamples; i++)
        {
            // With 90 degrees and 10 samples the directions stand 10 degrees apart, from -45 to
            // 45, so both edges of the arc are sampled.
            var direction = Quat.AngleAxis(Spread(arcAngle, i, horizontalSamples), Vec3.Up) * forward;
            for (var j = 0; j < verticalSamples; j++)
            {
                var origin = position + Vec3.Up * Spread(arcHeight, j, verticalSamples);
                var hits = Physics.Raycast(origin, direction, hitBuffer, arcRadius, _targetLayerMask, Triggers.Ignore);
                // Only the first entries, as counted by hits, belong to this ray; those after them
                // may be left from earlier rays.
                foreach (var hit in hitBuffer.AsSpan(0, hits))
                {
                    if (hit.Collider is { } collider && !uniqueColliders.Contains(collider))
                        uniqueColliders.Add(collider);
                }
            }
        }

        _hitColliders = new Collider?[_maxTarget];
        for (var k = 0; k < Math.Min(uniqueColliders.Count, _maxTarget); k++)
            _hitColliders[k] = uniqueColliders[k];
        return _hitColliders;
    }

    /// <summary>Where a sample lies in a span centred on zero; a lone sample takes the middle.</summary>
    private static float Spread(float span, int index, int samples) =>
        samples < 2 ? 0 : span / (samples - 1) * index - span / 2;
}
