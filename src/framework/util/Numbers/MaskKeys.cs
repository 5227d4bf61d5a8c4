namespace Corvane;

/// <summary>The key under which new values of one masked number type are hidden.</summary>
internal sealed class MaskKey<TSecured>
{
    private const long Initial = 0x5DA3_91C7_2E6B_48F1;

    private long _key = Initial;

    /// <summary>Zero would hide nothing, so setting it is ignored.</summary>
    public static long Current
    {
        get => Engine.Local<MaskKey<TSecured>>()._key;
        set
        {
            if (value != 0)
                Engine.Local<MaskKey<TSecured>>()._key = value;
        }
    }

    public static long Random(int bytes)
    {
        long key = 0;
        for (var i = 0; i < bytes; i++)
            key += (long)(Rng.Value * byte.MaxValue) << (8 * i);
        return key;
    }
}
