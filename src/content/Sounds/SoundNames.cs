namespace Dunegale.Content;

/// <summary>The names of the sounds that content chooses; the game's code names the rest of the <see cref="SoundBank"/>.</summary>
public static class SoundNames
{
    public const string HomeMusic = "Bgm_Home";
    public const string DisasterMusic = "Bgm_Disasters";
    public const string CourseMusic = "Bgm_Course";
    public const string BattleMusic = "Bgm_Battlefield";
    public const string PlaygroundMusic = "Bgm_Playground";

    public const string Coin = "Sfx_Coin";
    public const string Purchase = "Sfx_Purchase";
    public const string Reward = "Sfx_Reward";
    public const string ChestOpen = "Sfx_Chest_Open";
    public const string PowerUp = "Sfx_PowerUp";
    public const string Spring = "Sfx_Spring";
    public const string Explosion = "Sfx_Explosion";
    public const string Lightning = "Sfx_Lightning";
    public const string Splash = "Sfx_Splash";

    /// <summary>The ambience of a disaster, given by the name of its type.</summary>
    public static string Ambience(string disaster) => $"Env_{disaster}";
}
