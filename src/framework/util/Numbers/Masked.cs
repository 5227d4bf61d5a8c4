using System.Numerics;
using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>A number whose plain bits are never stored, so that a memory scanner can't find it. It compares by value.</summary>
internal readonly struct Masked<T>(long key, T value) : IEquatable<Masked<T>>
    where T : unmanaged, INumber<T>
{
    private const long InitialKey = 0x5DA3_91C7_2E6B_48F1;

    public readonly long key = key;
    public readonly T masked = Flip(value, key);

    /// <summary>The key for new values of this kind. Zero would hide nothing, so setting it is ignored.</summary>
    public static long StaticKey
    {
        get => Engine.IsRunning ? Engine.Local<KeyChoice>().Key : InitialKey;
        set
        {
            if (value != 0)
                Engine.Local<KeyChoice>().Key = value;
        }
    }

    public T Value => Flip(masked, key);

    public static long RandomKey(int bytes = sizeof(long))
    {
        long key = 0;
        for (var i = 0; i < bytes; i++)
            key += (long)(Rng.Value * byte.MaxValue) << (8 * i);
        return key;
    }

    public bool Equals(Masked<T> other) => Value.Equals(other.Value);

    public override bool Equals(object? obj) => obj is Masked<T> other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    // A number of 32 bits takes the low half of the key.
    private static T Flip(T number, long key) =>
        Unsafe.SizeOf<T>() == sizeof(int)
            ? Unsafe.BitCast<int, T>(Unsafe.BitCast<T, int>(number) ^ (int)key)
            : Unsafe.BitCast<long, T>(Unsafe.BitCast<T, long>(number) ^ key);

    private sealed class KeyChoice
    {
        public long Key = InitialKey;
    }
}
