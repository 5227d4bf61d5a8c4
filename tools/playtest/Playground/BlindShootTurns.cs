/*
 * Drives the turns of blind shoot by what the screen shows: the hiding text marks the time for
 * moves, and its absence the shots. PlayTurns waits for the text, runs the caller's move and waits
 * for the text to go. AimFromCorner is one such move, and ends with Face.
 */
namespace Dunegale.Playtest;

/// <summary>Plays blind shoot's turns.</summary>
public static class BlindShootTurns
{
    private const int MostTurns = 80;
    private const float LongestPhase = 25;

    public static bool IsHiding(this Playthrough game) => game.Shows("Player will appear in");

    public static void AwaitShots(this Playthrough game) =>
        game.WaitFor("the shots", () => !game.IsHiding(), LongestPhase);

    /// <summary>Makes the same move in every turn until the player has won or been hit.</summary>
    public static void PlayTurns(this Playthrough game, Action move)
    {
        for (int turn = 0; turn < MostTurns; turn++)
        {
            // The end is awaited along with the hiding text, because a finished round need not
            // show that text again.
            game.WaitFor("the next turn", () => IsOver() || game.IsHiding(), LongestPhase);
            if (IsOver())
                return;
            game.Wait(0.3f);
            move();
            game.AwaitShots();
        }

        game.Expect(false, $"an end within {MostTurns} turns");

        bool IsOver() => game.Round.IsDecided || game.Player.Died.IsDead;
    }

    public static void AimFromCorner(this Playthrough game)
    {
        Vec2 reach = game.Round.MapController.MapBlindShoot.CurrentConfig._matrixSize;
        // The size's X and Y become X and Z on the floor: (4, 5) gives the corner (-4, 0, -5), and
        // facing its negative aims through the centre.
        var corner = new Vec3(-reach.X, 0, -reach.Y);
        game.Pilot.TryWalkTo(corner, timeout: 4, within: 0.2f);
        game.Face(-corner);
    }

    /// <summary>Turns to a point, which takes a step towards it.</summary>
    public static void Face(this Playthrough game, Vec3 point)
    {
        for (int frame = 0; frame < 60 && Vec3.Angle(game.Player.Transform.Forward, Way()) > 1.5f; frame++)
            game.Pilot.Steer(Way());
        game.Pilot.Release();

        Vec3 Way() => (point - game.Pilot.Position).Flat;
    }
}
