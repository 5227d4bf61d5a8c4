/*
 * Places the chest beside the next checkpoint whose index is a multiple of five, and again
 * whenever its popup closes.
 */
namespace Dunegale.Game;

/// <summary>The chest that waits at every fifth checkpoint; its character costs an advert and is worn at once.</summary>
public sealed class SkinSecretChestView() : SecretChestView(isFree: false)
{
    private const int CheckpointsApart = 5;
    private const float ReopenDelay = 2;

    [Stored]
    internal Vec3 _offset = new(2.5f, 0.75f, 2.5f);

    public override void SpawnChest()
    {
        // Both 5 and 7 passed give 10, always a checkpoint still ahead.
        int index = (Data.CurrentGameProgression.TotalPassed / CheckpointsApart + 1) * CheckpointsApart;
        Checkpoint[] checkpoints = Data.MapCheckpoint.Checkpoints;
        if (index >= checkpoints.Length || !TryFillChest())
            return;
        Transform checkpoint = checkpoints[index].Transform;
        secretChest.Transform.Position = checkpoint.Position + _offset;
        secretChest.Transform.EulerAngles = checkpoint.EulerAngles + new Vec3(0, -180, 0);
    }

    protected override void OnPopupClosed(bool claimed)
    {
        // The chest may return where the player stands, so touches open no popup for a moment.
        this.DelayAction(() => isShowed = false, ReopenDelay);
        if (claimed)
        {
            Skins.Equip(Offered.ItemID);
            Data.PlayerController.Player.Visual.InvokeUpdateCurrentVisual();
        }
        // Comes last because it draws a new character into Offered, which the lines above still
        // need.
        SpawnChest();
    }
}
