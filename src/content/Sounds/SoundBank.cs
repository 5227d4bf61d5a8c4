/*
 * Catalogues the music, loops and one-shots as Sound objects, each made from a name, a length in
 * seconds and a callback that fills a sample buffer. Song and Ambience go through Loop, and
 * Variants goes through Shot, so those two helpers settle how a Signal reaches the buffer. The
 * three lists are built once, while All joins them anew on each read, over the same Sound objects.
 */
namespace Dunegale.Content;

/// <summary>Every sound of the game by name. None is synthesised until it is wanted, and then in the background.</summary>
public static class SoundBank
{
    /// <summary>
    /// All puts the first entry ahead of the one-shots, so the home tune must stay at index 0.
    /// Compose runs here, as the class is initialised; only Render waits.
    /// </summary>
    public static IReadOnlyList<Sound> Music { get; } =
    [
        Song(SoundNames.HomeMusic, HomeTune.Compose()),
        Song(SoundNames.DisasterMusic, DisasterTune.Compose()),
        Song(SoundNames.CourseMusic, CourseTune.Compose()),
        Song(SoundNames.BattleMusic, BattleTune.Compose()),
        Song(SoundNames.PlaygroundMusic, PlaygroundTune.Compose()),
    ];

    /// <summary>The effects that repeat for as long as they are wanted.</summary>
    public static IReadOnlyList<Sound> Loops { get; } =
    [
        Loop("Sfx_Character_Footsteps", CharacterNoises.FootstepsPeriod, CharacterNoises.Footsteps),
        Loop("spin", InterfaceNoises.Period, InterfaceNoises.Spin),
        Loop("Sound_Warning_0", InterfaceNoises.Period, InterfaceNoises.Siren),
        Loop("Sound_Warning_1", InterfaceNoises.Period, InterfaceNoises.Countdown),
        Ambience(Ambiences.MeteorShower),
        Ambience(Ambiences.FlashFlood),
        Ambience(Ambiences.Earthquake),
        Ambience(Ambiences.Tsunami),
        Ambience(Ambiences.Blizzard),
        Ambience(Ambiences.Sandstorm),
        Ambience(Ambiences.AcidRain),
        Ambience(Ambiences.VolcanicEruption),
        Ambience(Ambiences.DeadlyVirus),
        Ambience(Ambiences.Avalanche),
        Ambience(Ambiences.Tornado),
        Ambience(Ambiences.ThunderStorm),
        Ambience(Ambiences.Fire),
        Ambience(Ambiences.Lava),
    ];

    /// <summary>
    /// The seconds beside each name are final: Shot cuts or pads to them, so a recipe made longer
    /// needs its number raised too.
    /// </summary>
    public static IReadOnlyList<Sound> OneShots { get; } =
    [
        Shot("Sfx_UI_ButtonClick", 0.1f, InterfaceNoises.Click),
        Shot("Win01", 2.6f, InterfaceNoises.Win),
        Shot("Lose01", 2.4f, InterfaceNoises.Lose),
        .. Variants("Sfx_Checkpoint_", first: 0, last: 1, 1.5f, InterfaceNoises.Checkpoint),
        Shot(SoundNames.Coin, 1, InterfaceNoises.Coin),
        Shot(SoundNames.Purchase, 1.3f, InterfaceNoises.Purchase),
        Shot(SoundNames.Reward, 1.6f, InterfaceNoises.Reward),
        Shot(SoundNames.ChestOpen, 1.9f, InterfaceNoises.ChestOpen),
        Shot("Sfx_Character_Jump", 0.18f, CharacterNoises.Jump),
        Shot("Sfx_Character_hit", 0.24f, CharacterNoises.Hit),
        Shot("Sfx_Character_Die", 0.85f, CharacterNoises.Die),
        Shot("Sfx_Attack", 0.25f, CharacterNoises.Swing),
        Shot("SFX_gun", 0.4f, CharacterNoises.Gun),
        Shot("Sfx_tranform", 1.5f, CharacterNoises.Transform),
        Shot(SoundNames.PowerUp, 0.8f, CharacterNoises.PowerUp),
        Shot(SoundNames.Spring, 0.55f, CharacterNoises.Spring),
        .. Variants("Broken-", first: 0, last: 3, 0.85f, WorldNoises.Broken),
        .. Variants("Sfx_Platform_Glass_Broken_", first: 1, last: 8, 1.1f, WorldNoises.Glass),
        Shot(SoundNames.Explosion, 1.3f, WorldNoises.Explosion),
        Shot(SoundNames.Lightning, 2.3f, WorldNoises.Lightning),
        Shot(SoundNames.Splash, 0.7f, WorldNoises.Splash),
    ];

    /// <summary>Roughly in the order that a player meets them.</summary>
    public static IEnumerable<Sound> All => [Music[0], .. OneShots, .. Music.Skip(1), .. Loops];

    private static Sound Song(string name, Tune tune) => Loop(name, tune.Seconds, tune.Render);

    /// <summary>
    /// Names the sound after the recipe's method, so MeteorShower becomes Env_MeteorShower. Pass a
    /// named method, not a lambda, and remember that renaming the method renames the sound.
    /// </summary>
    private static Sound Ambience(Func<Signal> recipe) =>
        Loop(SoundNames.Ambience(recipe.Method.Name), Ambiences.Period, recipe);

    /// <summary>
    /// There is no Fit here, unlike in Shot: CopyTo throws if the recipe yields more samples than
    /// the buffer holds, so seconds must match the recipe's own period.
    /// </summary>
    private static Sound Loop(string name, float seconds, Func<Signal> recipe) =>
        new(name, seconds, samples => recipe().Samples.CopyTo(samples, 0));

    /// <summary>
    /// Fit makes the length exact and fades out the last eighth, so a 2.4-second sound fades over
    /// its final 0.3 seconds.
    /// </summary>
    private static Sound Shot(string name, float seconds, Func<Signal> recipe) =>
        new(name, seconds, samples => recipe().Fit(seconds).Samples.CopyTo(samples, 0));

    /// <summary>
    /// Both ends are included: first 1 and last 8 give eight sounds, the number serving as name
    /// suffix and as the recipe's argument.
    /// </summary>
    private static IEnumerable<Sound> Variants(
        string prefix,
        int first,
        int last,
        float seconds,
        Func<int, Signal> recipe
    ) =>
        Enumerable
            .Range(first, last - first + 1)
            .Select(variant => Shot($"{prefix}{variant}", seconds, () => recipe(variant)));
}
