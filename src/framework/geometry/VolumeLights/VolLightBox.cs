/*
 * Moves a place into the object's own frame, where the box lies, and squares its inside distance
 * because Soften takes squared depths.
 */
namespace Corvane;

/// <summary>A box of light.</summary>
public class VolLightBox : AVolLight
{
    public Box localBounds = new(Vec3.Zero, Vec3.One * 5);

    public override float GetValue(Vec3 pos)
    {
        Vec3 local = Transform.InverseTransformPoint(pos);
        return localBounds.Contains(local) ? Soften(MathF.Pow(localBounds.InsideDistance(local), 2)) : 0;
    }

    public override Box GetLocalBounds() => localBounds;
}
