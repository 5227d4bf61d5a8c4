namespace Corvane.MonoAnim;

/// <summary>Whose axes and units a setting is given in.</summary>
public enum AnimSpace
{
    Local,
    World,
}
