namespace Dunegale.Game;

/// <summary>Takes bots over the glass a pair at a time. Like the player, they know only what they have seen break.</summary>
public sealed class GlassBridgeGuide : CrossingGuide
{
    private const float Forgetfulness = 0.12f;

    // The inner half of a panel, from which both of the next pair are in reach.
    private const float InnerShare = 0.72f;
    private const float Scatter = 0.3f;
    private const float LandingDepth = 1.4f;

    [Stored]
    internal MapGlassBridgeView _bridge = null!;

    private readonly HashSet<BridgeGlassPlatform> _seenBroken = [];

    protected override void OnUpdate()
    {
        Watch(_bridge._leftSide);
        Watch(_bridge._rightSide);
    }

    protected override BotCommand NextMove(Bot bot)
    {
        Vec3 here = bot.Transform.Position;
        int pair = Array.FindIndex(_bridge._leftSide, panel => panel.Transform.Position.Z > here.Z + LandingDepth);
        if (pair < 0)
            return new LeapCommand(bot.Brain, new(here.X * 1.6f, 0, _farSide + LandingDepth));

        Vec3 panel = Choose(_bridge._leftSide[pair], _bridge._rightSide[pair]).Transform.Position;
        return new LeapCommand(bot.Brain, panel with { X = panel.X * InnerShare + Rng.Range(-Scatter, Scatter) });
    }

    private BridgeGlassPlatform Choose(BridgeGlassPlatform left, BridgeGlassPlatform right)
    {
        bool remembers = left.IsBroken || right.IsBroken || Rng.Value > Forgetfulness;
        if (remembers && _seenBroken.Contains(left))
            return right;
        if (remembers && _seenBroken.Contains(right))
            return left;
        return Rng.Value < 0.5f ? left : right;
    }

    private void Watch(BridgeGlassPlatform[] side)
    {
        foreach (BridgeGlassPlatform panel in side)
            if (panel.IsBroken)
                _seenBroken.Add(panel);
    }
}

/// <summary>Runs at a spot and takes off so as to come down on it.</summary>
public sealed class LeapCommand(BotBrain brain, Vec3 target) : SteeringCommand(brain)
{
    /// <summary>How far a running jump carries.</summary>
    public const float Reach = 4;

    private bool _hasJumped;

    public override void Execute()
    {
        if (_hasJumped && IsOnFoot)
        {
            Stop();
            return;
        }

        Vec3 way = (target - Position).Flat;
        bool jump = !_hasJumped && way.Length <= Reach;
        Steer(_hasJumped ? Bot.Transform.Forward : way, jump);
        _hasJumped |= jump;
    }
}
