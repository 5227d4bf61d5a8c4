/*
 * Maps each disaster to its icon and to the name of its ambience, which PlayENV plays at one
 * volume for all of them.
 */
namespace Dunegale.Game;

/// <summary>The icon and the ambience of each disaster.</summary>
public sealed class DisasterConfigSO : Asset
{
    private const float AmbienceVolume = 0.3f;

    [Stored]
    public EnumDictionary<DisasterType, Sprite> Icons { get; set; } = null!;

    [Stored]
    public EnumDictionary<DisasterType, string> Audios { get; set; } = null!;

    public void PlayENV(DisasterType type) => AudioManager.Current.PlayENV(AmbienceVolume, name: Audios.Get(type));
}
