namespace Dunegale.Game;

/// <summary>One sample of the player's input, which a bot replays at its time.</summary>
public readonly record struct KeyEvent(float time, bool isJump, Vec2 joystickInput, Vec3 desiredDirection);

/// <summary>A route from one checkpoint to the next, as input samples in order.</summary>
public sealed class KeyEventData : Asset
{
    public List<KeyEvent> events = [];
}
