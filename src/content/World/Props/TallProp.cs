namespace Dunegale.Content;

/// <summary>Marks a prop that is tall enough to hide the player.</summary>
internal sealed class TallProp : Component
{
    [Stored]
    internal MeshRenderer _look = null!;
}
