/*
 * Looks names up in two separate tables and answers null for a null or unknown name.
 */
namespace Dunegale.Game;

/// <summary>The game's sounds by name.</summary>
public sealed class AudioManagerSO : Asset
{
    [Stored]
    internal Dictionary<string, Sound> _sfx = [];

    [Stored]
    internal Dictionary<string, Sound> _bgm = [];

    /// <summary>
    /// AudioManager takes ambience and footsteps from this table too.
    /// </summary>
    public Sound? GetSFX(string? name) => name is null ? null : _sfx.GetValueOrDefault(name);

    public Sound? GetBGM(string? name) => name is null ? null : _bgm.GetValueOrDefault(name);
}
