/*
 * Keeps the sound names that views pass as text to AudioManager, with a shared Play helper that
 * uses volume 1 unless told otherwise.
 */
namespace Dunegale.Game;

/// <summary>The names of the sounds that characters and their weapons make.</summary>
public static class CharacterSounds
{
    /// <summary>
    /// Started and stopped through PlayerMoveView.PlayFootsteps, not through Play.
    /// </summary>
    public const string Footsteps = "Sfx_Character_Footsteps";
    public const string Jump = "Sfx_Character_Jump";
    public const string Hit = "Sfx_Character_hit";
    public const string Die = "Sfx_Character_Die";
    public const string Shift = "Sfx_tranform";
    public const string Attack = "Sfx_Attack";
    public const string Gun = "SFX_gun";

    internal const float CombatVolume = 0.7f;

    internal static void Play(string name, float volume = 1f) => AudioManager.Current.PlaySFX(volume, name: name);
}
