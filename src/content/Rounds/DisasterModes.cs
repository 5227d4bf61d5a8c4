namespace Dunegale.Content;

/// <summary>The modes that are played on the disaster maps.</summary>
public static class DisasterModes
{
    /// <summary>The maps in order, each unlocked by a win on the one before.</summary>
    public static GameModeCSO Campaign => Assets.Once(BuildCampaign);

    /// <summary>Any map and any disaster.</summary>
    public static GameModeCSO Surprise =>
        Assets.Once(static () =>
            OnCampaignMaps(
                "Surprise",
                Posters.Surprise,
                new StartStage_RandomSO { BGM = SoundNames.PlaygroundMusic },
                SaveIds.Surprise
            )
        );

    /// <summary>The first map, flooded with lava.</summary>
    public static GameModeCSO FloorIsLava =>
        Assets.Once(static () =>
            OnCampaignMaps(
                "Lava Rush",
                Posters.Lava,
                new StartStage_DisasterSO { BGM = SoundNames.PlaygroundMusic, _disasterType = DisasterType.Lava },
                SaveIds.LavaRush
            )
        );

    /// <summary>A mode with a fixed disaster that no menu lists and nothing saves.</summary>
    public static GameModeCSO Always(DisasterType type) =>
        OnCampaignMaps(
            $"{type}",
            Icons.Warning,
            new StartStage_DisasterSO { BGM = SoundNames.DisasterMusic, _disasterType = type },
            ""
        );

    private static GameModeCSO BuildCampaign()
    {
        GameMode_ConfigCSO[] stages =
        [
            .. Maps.All.Select(
                (design, index) =>
                    RoundKit.Stage(
                        SaveIds.Stage(SaveIds.Disasters, index),
                        design.Name,
                        Posters.Of(design),
                        root => DisasterRound.Build(root, design)
                    )
            ),
        ];
        return new DisasterModeCSO
        {
            Name = "Disasters",
            _id = SaveIds.Disasters,
            _visual = new() { Name = "Disasters", Icon = Posters.Disasters },
            _startStage = new StartStage_MixDisasterSO { BGM = SoundNames.DisasterMusic },
            _config = stages,
            _children = [.. stages],
        };
    }

    // The stages stay the campaign's children, which wakes and saves them.
    private static GameModeCSO OnCampaignMaps(
        string name,
        Sprite picture,
        StartStage_GameModeSO start,
        string saveId
    ) =>
        new()
        {
            Name = name,
            _id = saveId,
            _visual = new() { Name = name, Icon = picture },
            _startStage = start,
            _config = Campaign.Config,
        };
}
