namespace Dunegale.Content;

/// <summary>Sweeps away some of the parts that the wave breaks loose.</summary>
internal sealed class Undertow : Component, ITriggerListener
{
    private const float SweptShare = 0.9f;

    private static Vec3 Current => new(0, 7, 12);

    // It comes after the detector on the wave's object, so the part has its body by now.
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.TryGet(out MapPartConfig? part) && part.TryGet(out Body? body) && Rng.Shared.Chance(SweptShare))
            body.Velocity = Current + Scatter.Flat(2);
    }
}
