namespace Dunegale.Game;

/// <summary>The root of the player's scene object.</summary>
public sealed class PlayerView : CharacterView<Player>
{
    [Stored]
    internal Transform _container = null!;

    /// <summary>The anchor of the model, at which the camera looks.</summary>
    public Transform Container => _container;

    protected override void OnAfterSetup() => CompleteSetup();
}
