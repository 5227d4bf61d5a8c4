namespace Dunegale.Content;

/// <summary>The minigames, and the game type that lists them.</summary>
public static class PlaygroundModes
{
    public static GameModeCSO GlassBridge =>
        Assets.Once(static () => Mode("b00401", "Glass Bridge", PlaygroundPictures.Bridge, GlassBridgeRound.Build));

    public static GameModeCSO JumpRope =>
        Assets.Once(static () => Mode("b00402", "Jump Rope", PlaygroundPictures.Rope, JumpRopeRound.Build));

    public static GameModeCSO BlindShoot =>
        Assets.Once(static () => Mode("b00403", "Blind Shoot", PlaygroundPictures.Showdown, BlindShootRound.Build));

    /// <summary>It has no start stage, so choosing it opens the list.</summary>
    public static GameTypeCSO Type => Assets.Once(BuildType);

    private static GameTypeCSO BuildType()
    {
        GameModeCSO[] modes = [GlassBridge, JumpRope, BlindShoot, DisasterModes.FloorIsLava, DisasterModes.Surprise];
        return new()
        {
            Name = "Playground",
            _id = "b0040000",
            _visual = new() { Name = "Playground", Icon = PlaygroundPictures.Rope },
            gameModes = modes,
            _children = [.. modes],
        };
    }

    private static GameModeCSO Mode(string idPrefix, string name, Sprite picture, Action<SceneObject> build)
    {
        var visual = new GameMode_VisualSO { Name = name, Icon = picture };
        var stage = new GameMode_ConfigCSO
        {
            Name = name,
            _id = $"{idPrefix}01",
            _visual = visual,
            Template = new(name, build),
        };
        return new()
        {
            Name = name,
            _id = $"{idPrefix}00",
            _visual = visual,
            _startStage = new StartStage_NormalSO { BGM = SoundNames.PlaygroundMusic },
            _config = [stage],
            _children = [stage],
        };
    }
}
