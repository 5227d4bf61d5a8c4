namespace Dunegale.Playtest;

/// <summary>How one seed of a mode went for the sensible player.</summary>
/// <param name="Figure">The mode's telling number, such as the falls on the way.</param>
/// <param name="BoughtFirstGun">For blind shoot, whether the coins of the games buy the first gun of the shop.</param>
public readonly record struct TrialOutcome(int Wins, int Games, float Figure, bool? BoughtFirstGun = null);

/// <summary>Plays one mode from the home screen, through real input, as a sensible person would.</summary>
public abstract class ModeTrial(string name, string figure)
{
    public string Name => name;

    /// <summary>What <see cref="TrialOutcome.Figure"/> counts.</summary>
    public string Figure => figure;

    /// <summary>Every mode that balance measures besides the disasters.</summary>
    public static ModeTrial[] All =>
        [
            new CourseTrial(0),
            new CourseTrial(1),
            new CourseTrial(2),
            new BattlefieldTrial(0),
            new BattlefieldTrial(1),
            new GlassBridgeTrial(),
            new JumpRopeTrial(),
            new BlindShootTrial(),
        ];

    /// <returns>None when the game, by its own draw, set up something other than what the trial measures.</returns>
    public abstract TrialOutcome? Play(Playthrough game, Reflexes hands);
}
