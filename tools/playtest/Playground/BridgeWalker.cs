namespace Dunegale.Playtest;

/// <summary>Jumps the player from pane to pane, and keeps an eye on which ones break.</summary>
public sealed class BridgeWalker
{
    /// <summary>Most of a run's pace, which a person has picked up before they leap.</summary>
    private const float RunUpPace = 0.8f * CharacterFrame.RunSpeed;

    private readonly Playthrough _game;
    private readonly MapGlassBridgeView _bridge = Scenes.Find<MapGlassBridgeView>()!;
    private readonly HashSet<BridgeGlassPlatform> _seenBroken = [];

    /// <param name="sees">Whether the player would notice a pane breaking there; by default, anywhere.</param>
    public BridgeWalker(Playthrough game, Func<Vec3, bool>? sees = null)
    {
        _game = game;
        BridgeGlassPlatform[] panes = [.. _bridge._leftSide, .. _bridge._rightSide];
        game.Host.FrameEnded += () =>
            _seenBroken.UnionWith(
                panes.Where(pane => pane.IsBroken && (sees?.Invoke(pane.Transform.Position) ?? true))
            );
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

    /// <param name="seen">Where the target seems to be, from where the player is; by default, where it is.</param>
    public void TakeOffFor(Vec3 target, Func<Vec3, Vec3>? seen = null)
    {
        float deadline = Clock.Time + 5;
        // Nobody leaps from a standstill: a person is running before they jump, however near the pane looks.
        Vec3 before = _game.Pilot.Position;
        while ((Way().Length > LeapCommand.Reach || Pace() < RunUpPace) && Clock.Time < deadline)
        {
            before = _game.Pilot.Position;
            _game.Pilot.Steer(Way());
        }
        _game.Devices[Key.Space] = true;
        _game.Pilot.Steer(Way());
        _game.Devices[Key.Space] = false;

        Vec3 Way() => ((seen?.Invoke(target) ?? target) - _game.Pilot.Position).Flat;
        float Pace() => (_game.Pilot.Position - before).Flat.Length / HeadlessHost.FrameSeconds;
    }

    public void LeapTo(Vec3 target, Func<Vec3, Vec3>? seen = null)
    {
        TakeOffFor(target, seen);
        _game.Host.RunUntil(() => !_game.Player.Jump.IsJumping, 0.9f);
        _game.Pilot.Release();
    }

    /// <summary>Stands for a moment to see whether the pane does.</summary>
    public bool Holds() => !_game.Host.RunUntil(() => _game.Pilot.Position.Y < -0.5f, 0.7f);
}
