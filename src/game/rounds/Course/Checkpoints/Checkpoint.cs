namespace Dunegale.Game;

/// <summary>A trigger on the course that the player and the bots pass in order.</summary>
public class Checkpoint : Component, ITriggerListener
{
    private const string AdPlacement = "EnterCheckpoint";

    [Stored]
    internal int _index;

    [Stored]
    internal BoxCollider _collider = null!;

    /// <summary>The stretch of the course that this belongs to, three levels up.</summary>
    public SceneObject Area => Transform.Parent!.Parent!.Parent!.SceneObject;

    protected bool IsReached => MapCheckpoint.Progression.TotalPassed >= _index;

    public virtual void Setup(int index) => _index = index;

    /// <summary>Shows whether the player has been here; a reached checkpoint no longer triggers, for bots either.</summary>
    public virtual void EnableCheckPoint()
    {
        if (IsReached)
            _collider.Enabled = false;
    }

    public virtual void UnlockCheckPoint() =>
        AudioManager.Current.PlaySFX(name: $"Sfx_Checkpoint_{Rng.Cosmetic.Range(0, 2)}");

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.PlayerTag)
        {
            UnlockCheckPoint();
            EnableCheckPoint();
            if (PallexAdsSdk.CheckShowInterstitialAble(AdPlacement))
                PopupManager.Current.ShowImmediately<EndCheckpointPopup>();
        }
        if (Character.Of(other) is Bot bot)
        {
            bot.Waypoint.CurrentIdx = _index;
            Log.Info($"Bot Touch Checkpoint {_index}");
        }
    }
}
