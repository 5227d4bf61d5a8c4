namespace Dunegale.Content;

/// <summary>Shuts a gate once the chest before it is filled, so that a leap through the chest cannot leave its prize behind.</summary>
public sealed class GateLock : Component
{
    [Stored]
    public Collider Gate { get; set; } = null!;

    protected override void OnEnable() => Gate.Enabled = false;
}
