namespace Dunegale.Game;

/// <summary>The trigger that ends a stage and loads the next.</summary>
public sealed class NextStageCheckpoint : Component, ITriggerListener
{
    private bool _crossed;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // The player can cross again while the next stage loads, which must not skip it.
        if (_crossed || other.Tag != TagName.PlayerTag)
            return;
        _crossed = true;
        GameModeCSO mode = GameManager.Current.CurrentGameMode;
        mode.ClearCurrentStage();
        ((SaveStartStage_NormalSO)mode.StartStage).ClearStage();
        PallexAdsSdk.ShowInterstitial(
            () => GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE),
            mode.DisplayName,
            "minigame_title",
            mode.DisplayName
        );
    }
}

/// <summary>A trigger that takes the player's progress back to the start.</summary>
public sealed class ResetCheckpoint : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.PlayerTag)
            MapCheckpoint.Progression.ResetCheckpoint();
    }
}

/// <summary>Marks the object that holds a course's routes.</summary>
public sealed class MapWaypointView : View<MapController>;
