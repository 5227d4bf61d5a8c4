namespace Dunegale.Platform.Maths;

using Dunegale.Platform.Hosting;

/// <summary>The run's random numbers, seeded by the host.</summary>
public static class Rng
{
    /// <summary>The source for everything that decides how the game goes.</summary>
    public static RandomSource Shared => Engine.Current.Random;

    /// <summary>The source for looks and sounds, so that drawing or not drawing them changes no outcome.</summary>
    public static RandomSource Cosmetic => Engine.Current.CosmeticRandom;

    public static float Value => Shared.Value;
    public static Vec2 InsideUnitCircle => Shared.InsideUnitCircle;
    public static Vec3 InsideUnitSphere => Shared.InsideUnitSphere;
    public static Vec3 OnUnitSphere => Shared.OnUnitSphere;
    public static Quat Rotation => Shared.Rotation;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static Guid NewGuid()
    {
        byte[] bytes = [.. BitConverter.GetBytes(Cosmetic.NextBits()), .. BitConverter.GetBytes(Cosmetic.NextBits())];
        // Version 4, standard variant.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
