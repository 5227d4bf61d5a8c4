/*
 * Reads one value from each end of an interpolation through the caller's delegate and blends the
 * two by Ratio. The first group of methods takes the ends as AA and AB, the second as A and B of
 * their own type, which spares the delegate a cast. Both ends must be set before a call, because a
 * missing one is handed to the delegate as null.
 */
namespace Corvane.Points;

/// <summary>Blends any value that can be read from the two points of an interpolation.</summary>
public static class InterpolationExt
{
    extension(AInterpolation i)
    {
        // Values of 2 and 6 at a Ratio of 0.25 give 3.
        public float GetFloat(Func<ALinked3DPoint, float> get) => Maths.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

        public double GetDouble(Func<ALinked3DPoint, double> get) => MathUtils.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

        public Vec2 GetVector2(Func<ALinked3DPoint, Vec2> get) => Vec2.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

        public Vec3 GetVector3(Func<ALinked3DPoint, Vec3> get) => Vec3.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

        // Halfway between perpendicular unit vectors a straight blend is only about 0.71 long,
        // while the spherical one keeps length 1.
        public Vec3 GetVector3Slerp(Func<ALinked3DPoint, Vec3> get) => Vec3.Slerp(get(i.AA!), get(i.AB!), i.Ratio);

        public Quat GetQuaternion(Func<ALinked3DPoint, Quat> get) => Quat.Lerp(get(i.AA!), get(i.AB!), i.Ratio);

        public Quat GetQuaternionSlerp(Func<ALinked3DPoint, Quat> get) => Quat.Slerp(get(i.AA!), get(i.AB!), i.Ratio);
    }

    extension<T>(AInterpolation<T> i)
        where T : ALinked3DPoint<T>
    {
        public float GetFloat(Func<T, float> get) => Maths.Lerp(get(i.A!), get(i.B!), i.Ratio);

        public double GetDouble(Func<T, double> get) => MathUtils.Lerp(get(i.A!), get(i.B!), i.Ratio);

        public Vec2 GetVector2(Func<T, Vec2> get) => Vec2.Lerp(get(i.A!), get(i.B!), i.Ratio);

        public Vec3 GetVector3(Func<T, Vec3> get) => Vec3.Lerp(get(i.A!), get(i.B!), i.Ratio);

        public Vec3 GetVector3Slerp(Func<T, Vec3> get) => Vec3.Slerp(get(i.A!), get(i.B!), i.Ratio);

        public Quat GetQuaternion(Func<T, Quat> get) => Quat.Lerp(get(i.A!), get(i.B!), i.Ratio);

        public Quat GetQuaternionSlerp(Func<T, Quat> get) => Quat.Slerp(get(i.A!), get(i.B!), i.Ratio);
    }
}
