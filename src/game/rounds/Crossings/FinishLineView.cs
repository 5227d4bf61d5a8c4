namespace Dunegale.Game;

/// <summary>The trigger at the far side of a crossing: the player who reaches it wins.</summary>
public sealed class FinishLineView : View<MapController>, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.PlayerTag && Data.GamePlayController.TryDecide())
            Data.GamePlayController.ShowResult(won: true);
    }
}
