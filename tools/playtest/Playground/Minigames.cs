namespace Dunegale.Playtest;

/// <summary>The way into a minigame and out of it, through the menus.</summary>
public static class Minigames
{
    public static void OpenPlayground(this Playthrough game) =>
        game.Open<SelectMinigamesPopup>(PlaygroundModes.Type.DisplayName);

    public static void ChooseMinigame(this Playthrough game, GameModeCSO mode)
    {
        game.Step($"choose {mode.DisplayName} in the playground");
        game.OpenPlayground();
        game.Click(mode.DisplayName);
        game.WaitForRound();
        game.WaitForControls();
    }

    /// <summary>Goes straight into a minigame, for a picture or a test of its rules.</summary>
    public static void EnterMinigame(this Playthrough game, GameModeCSO mode)
    {
        game.ReachHome();
        game.EnterRound(mode);
        game.WaitForControls();
    }

    public static void LeaveWithResult(this Playthrough game, string title)
    {
        game.Step($"read \"{title}\" and go home");
        game.WaitFor<EndgamePopup>();
        game.Expect(game.Shows(title), $"the result \"{title}\"");
        game.Click("Continue");
        game.WaitForHome();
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
