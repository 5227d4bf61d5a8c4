namespace Tarnwick;

/// <summary>A number whose plain bits are not in memory. Make one with its constructor: the default is not zero.</summary>
public interface IEncryptedType
{
    object Decrypt();
}
