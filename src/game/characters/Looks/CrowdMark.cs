namespace Dunegale.Game;

/// <summary>A sign over a character, such as the player's pointer, that the tags over the others give way to.</summary>
public sealed class CrowdMark : Component
{
    /// <summary>Half the sign's width and height, in world units, about its object's position.</summary>
    [Stored]
    internal Vec2 _halfSize = new(0.4f, 0.4f);

    internal Vec2 HalfSize => _halfSize;

    protected override void OnEnable() => CrowdLayout.Marks.Add(this);

    protected override void OnDisable() => CrowdLayout.Marks.Remove(this);
}
