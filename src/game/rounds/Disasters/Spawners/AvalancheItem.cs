namespace Dunegale.Game;

/// <summary>A snowball, which hurts at every new contact.</summary>
public sealed class AvalancheItem : Component, ICollisionListener
{
    [Stored]
    internal AvalancheConfigSO _config = null!;

    void ICollisionListener.OnCollisionEnter(Collision collision) =>
        Hazard.Hit(collision.Collider, _config.BlockDmg, _config.CharacterDmg);
}
