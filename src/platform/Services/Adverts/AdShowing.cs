namespace Dunegale.Platform.Services;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Timing;

/// <summary>A card on the screen, as its presenter sees it.</summary>
public sealed class AdShowing
{
    private const float RewardedSeconds = 5;
    private const float SkippableSeconds = 3;
    private const float RefreshSeconds = 30;

    private readonly AdUnit _unit;
    private readonly float _start = Clock.UnscaledTime;

    internal AdShowing(AdUnit unit) => _unit = unit;

    public AdFormat Format => _unit.Format;

    /// <summary>Where a banner or rectangle sits, from (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public Vec2 Anchor => _unit.Anchor;

    /// <summary>The real seconds after which a full-screen card closes by itself (a rewarded one pays) and another is due for a refresh.</summary>
    public float Duration =>
        Format == AdFormat.Rewarded ? RewardedSeconds
        : _unit.IsFullScreen ? SkippableSeconds
        : RefreshSeconds;
    public float Remaining => MathF.Max(_start + Duration - Clock.UnscaledTime, 0);

    public void Close()
    {
        if (_unit.Showing == this)
            _unit.Hide();
    }
}
