namespace Dunegale.Playtest;

/// <summary>What the scripts of the minigames share.</summary>
public static class Minigames
{
    public static void OpenPlayground(this Playthrough game) =>
        game.Open<SelectMinigamesPopup>(PlaygroundModes.Type.DisplayName);

    public static void ChooseMinigame(this Playthrough game, GameModeCSO mode)
    {
        game.Step($"choose {mode.DisplayName} in the playground");
        game.OpenPlayground();
        game.StartRound(mode.DisplayName);
        game.WaitForControls();
    }

    /// <summary>Waits for a crossing to put the fallen player back on its feet at the start.</summary>
    public static void AwaitRespawn(this Playthrough game)
    {
        game.Pilot.Release();
        game.WaitFor("a respawn", () => !game.Player.Died.IsDead, 1);
        game.Wait(0.5f);
        game.Expect(game.Pilot.IsAt(Vec3.Zero, 0.5f), $"to be back at the start, not at {game.Pilot.Position}");
    }
}
