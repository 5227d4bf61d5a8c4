namespace Corvane;

/// <summary>Holds sample numbers for trying out the styles of suffix.</summary>
public class SecuredDoubleUnitViewer : Component
{
    public SecuredDouble value = 1;
    public Unit unitFormat;
    public SecuredDouble multi = 1000;

    /// <summary>The styles, in the order <see cref="SecuredDouble.SetUnit"/> numbers them.</summary>
    public enum Unit
    {
        aabb,
        e,
        DuTr,
    }
}
