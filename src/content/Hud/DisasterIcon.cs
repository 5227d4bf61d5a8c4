namespace Dunegale.Content;

/// <summary>Gives its image the icon of the round's disaster whenever it is shown.</summary>
internal sealed class DisasterIcon : Component
{
    [Stored]
    internal GameConfigSO _config = null!;

    protected override void OnEnable() => Require<UiImage>().Sprite = Icons.Of(_config.CurrentDisasterType);
}
