namespace Dunegale.Playtest;

/// <summary>A key that a person taps over and over while they mean to: a few presses a second, each held a moment.</summary>
public sealed class Tapping(RandomSource random)
{
    /// <summary>About the most presses a second that a person keeps up on one key.</summary>
    private const float TapsPerSecond = 5;

    /// <summary>How much slower than their best a person's next tap may come.</summary>
    private const float MostSlack = 0.5f;

    private const int HeldFrames = 3;

    private int _releaseAt;
    private int _nextAt;

    /// <summary>Whether the key is down this frame.</summary>
    public bool IsDown(bool wants)
    {
        int now = Clock.Frame;
        if (now < _releaseAt)
            return true;
        if (!wants || now < _nextAt)
            return false;
        float gap = 1 / TapsPerSecond * (1 + random.Range(0, MostSlack));
        (_releaseAt, _nextAt) = (now + HeldFrames, now + (int)(gap / HeadlessHost.FrameSeconds));
        return true;
    }
}
