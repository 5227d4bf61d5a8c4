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

    public override Collider?[] TryDetect()
    {
        var found = new Collider?[_maxTarget];
        var count = 0;
        for (var i = 0; i < horizontalSamples; i++)
        for (var j = 0; j < verticalSamples; j++)
        {
            var direction = Quat.AngleAxis(Spread(arcAngle, i, horizontalSamples), Vec3.Up) * Transform.Forward;
            var origin = Transform.Position + Vec3.Up * Spread(arcHeight, j, verticalSamples);
            var hits = Physics.Raycast(origin, direction, hitBuffer, arcRadius, _targetLayerMask, Triggers.Ignore);
            foreach (var hit in hitBuffer.AsSpan(0, hits))
            {
                if (count < found.Length && Array.IndexOf(found, hit.Collider) < 0)
                    found[count++] = hit.Collider;
            }
        }
        return found;
    }

    /// <summary>Where a sample lies in a span centred on zero; a lone sample takes the middle.</summary>
    private static float Spread(float span, int index, int samples) =>
        samples < 2 ? 0 : span * index / (samples - 1) - span / 2;
}
