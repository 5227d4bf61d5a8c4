namespace Dunegale.Game;

/// <summary>
/// A sign, such as the player's pointer or a line over a weapon chest, that the tags over characters give way to.
/// </summary>
public sealed class CrowdMark : Component
{
    /// <summary>Half the sign's width and height, in world units, about its object's position.</summary>
    [Stored]
    internal Vec2 _halfSize = new(0.4f, 0.4f);

    /// <summary>The sign's own text, if it is one: then its size is what the camera sees of the text.</summary>
    [Stored]
    internal WorldLabel? _label;

    /// <summary>Half the sign's width and height, in world units on the screen's scale where it stands.</summary>
    internal Vec2 HalfSizeSeenBy(Camera camera) => _label is { } label ? label.SizeSeenBy(camera) / 2 : _halfSize;

    protected override void OnEnable() => CrowdLayout.Marks.Add(this);

    protected override void OnDisable() => CrowdLayout.Marks.Remove(this);
}
