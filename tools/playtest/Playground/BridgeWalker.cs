namespace Dunegale.Playtest;

/// <summary>Jumps the player from pane to pane, and keeps an eye on which ones break.</summary>
public sealed class BridgeWalker
{
    private readonly Playthrough _game;
    private readonly MapGlassBridgeView _bridge = Scenes.Find<MapGlassBridgeView>()!;
    private readonly HashSet<BridgeGlassPlatform> _seenBroken = [];

    public BridgeWalker(Playthrough game)
    {
        _game = game;
        BridgeGlassPlatform[] panes = [.. _bridge._leftSide, .. _bridge._rightSide];
        game.Host.FrameEnded += () => _seenBroken.UnionWith(panes.Where(pane => pane.IsBroken));
    }

    public Vec3 Pane(int pair, bool left)
    {
        Vec3 centre = (left ? _bridge._leftSide : _bridge._rightSide)[pair].Transform.Position;
        return new(centre.X * 0.7f, 0, centre.Z);
    }

    /// <summary>Whether either pane of a pair has been seen to break, which gives the other away.</summary>
    public bool IsKnown(int pair) =>
        _seenBroken.Contains(_bridge._leftSide[pair]) || _seenBroken.Contains(_bridge._rightSide[pair]);

    public Vec3 BestGuess(int pair) => Pane(pair, left: !_seenBroken.Contains(_bridge._leftSide[pair]));

    public bool TryCross(int pairs)
    {
        for (int pair = 0; pair < pairs; pair++)
        {
            LeapTo(BestGuess(pair));
            if (!Holds())
                return false;
        }

        return true;
    }

    public void TakeOffFor(Vec3 target)
    {
        float deadline = Clock.Time + 5;
        while (Way().Length > LeapCommand.Reach && Clock.Time < deadline)
            _game.Pilot.Steer(Way());
        _game.Devices[Key.Space] = true;
        _game.Pilot.Steer(Way());
        _game.Devices[Key.Space] = false;

        Vec3 Way() => (target - _game.Pilot.Position).Flat;
    }

    public void LeapTo(Vec3 target)
    {
        TakeOffFor(target);
        _game.Host.RunUntil(() => !_game.Player.Jump.IsJumping, 0.9f);
        _game.Pilot.Release();
    }

    /// <summary>Stands for a moment to see whether the pane does.</summary>
    public bool Holds() => !_game.Host.RunUntil(() => _game.Pilot.Position.Y < -0.5f, 0.7f);
}
