/*
 * Describes the minigames as data for the game's menus. Each property passes a factory to
 * Assets.Once, and the factories of the three modes defined here go through Mode, which pairs a
 * name, a picture and a build method. BuildType gathers these modes and two from DisasterModes
 * into one game type.
 */
namespace Dunegale.Content;

/// <summary>The minigames, and the game type that lists them.</summary>
public static class PlaygroundModes
{
    public static GameModeCSO GlassBridge =>
        Assets.Once(static () =>
            Mode(SaveIds.GlassBridge, "Glass Bridge", PlaygroundPictures.Bridge, GlassBridgeRound.Build)
        );

    public static GameModeCSO JumpRope =>
        Assets.Once(static () => Mode(SaveIds.JumpRope, "Jump Rope", PlaygroundPictures.Rope, JumpRopeRound.Build));

    public static GameModeCSO BlindShoot =>
        Assets.Once(static () =>
            Mode(SaveIds.BlindShoot, "Blind Shoot", PlaygroundPictures.Showdown, BlindShootRound.Build)
        );

    /// <summary>It has no start stage, so choosing it opens the list.</summary>
    public static GameTypeCSO Type => Assets.Once(BuildType);

    private static GameTypeCSO BuildType()
    {
        // Both lists below are filled from this array, so they hold the same modes in the same
        // order.
        GameModeCSO[] modes = [GlassBridge, JumpRope, BlindShoot, DisasterModes.FloorIsLava, DisasterModes.Surprise];
        return new()
        {
            Name = "Playground",
            _id = SaveIds.PlaygroundType,
            _visual = new() { Name = "Playground", Icon = PlaygroundPictures.Rope },
            gameModes = modes,
            _children = [.. modes],
        };
    }

    /// <summary>
    /// Each mode gets a single stage, whose id is derived from the mode's own with index 0; the
    /// stage shares its name and picture.
    /// </summary>
    private static GameModeCSO Mode(string saveId, string name, Sprite picture, Action<SceneObject> build) =>
        RoundKit.Mode(
            saveId,
            name,
            picture,
            new StartStage_NormalSO { BGM = SoundNames.PlaygroundMusic },
            RoundKit.Stage(SaveIds.Stage(saveId, 0), name, picture, build)
        );
}
