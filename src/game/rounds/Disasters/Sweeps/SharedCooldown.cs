namespace Dunegale.Game;

/// <summary>
/// A cooldown that every collider's contact report drains. That is meant: the more things are caught, the faster the
/// hits come, one victim at a time.
/// </summary>
internal struct SharedCooldown(float seconds)
{
    private float _left = seconds;

    /// <summary>Whether this report is the one that finds the cooldown spent, and so restarts it.</summary>
    public bool Drain(float interval)
    {
        if ((_left -= Clock.Delta) > 0)
            return false;
        _left = interval;
        return true;
    }
}
