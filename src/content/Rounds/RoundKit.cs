namespace Dunegale.Content;

/// <summary>What every game mode is put together from.</summary>
internal static class RoundKit
{
    /// <summary>A stage of a mode: its card, its record in the save, and the round that is played on it.</summary>
    public static GameMode_ConfigCSO Stage(string saveId, string name, Sprite picture, Action<SceneObject> build) =>
        new()
        {
            Name = name,
            _id = saveId,
            _visual = new() { Name = name, Icon = picture },
            Template = new(name, build),
        };

    /// <summary>A mode that owns its stages, and so wakes and saves them.</summary>
    public static GameModeCSO Mode(
        string saveId,
        string name,
        Sprite picture,
        StartStage_GameModeSO start,
        params GameMode_ConfigCSO[] stages
    ) =>
        new()
        {
            Name = name,
            _id = saveId,
            _visual = new() { Name = name, Icon = picture },
            _startStage = start,
            _config = stages,
            _children = [.. stages],
        };

    /// <summary>Gives an object a view of the round's map, to which the views of a mode's rules are then bound.</summary>
    public static MapControllerView AddMapView(this GamePlayControllerView round, SceneObject holder)
    {
        var map = holder.Add<MapControllerView>();
        round.WithSubViews(nameof(GamePlayController.MapController), map);
        return map;
    }
}
