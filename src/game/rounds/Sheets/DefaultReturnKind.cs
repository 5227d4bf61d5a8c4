namespace Tarnwick;

/// <summary>What a look-up in a sheet gives for a key that has no row.</summary>
public enum DefaultReturnKind
{
    Exception,
    Null,
    FirstValue,
    LastValue,
}
