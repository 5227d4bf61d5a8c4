namespace Dunegale.Game;

/// <summary>Draws the walkable way from the player to a target.</summary>
public sealed class PlayerTutorialView : View<PlayerStatus>, IUpdatable
{
    private const float Tolerance = 1f;

    [Stored]
    internal Transform? target;

    [Stored]
    internal Line lineRenderer = null!;

    private readonly NavPath path = new();

    public void UpdateScript()
    {
        if (target == null)
            return;
        if (
            !Navigation.TryNearest(Data.Player.Transform.Position, Tolerance, out var from)
            || !Navigation.TryNearest(target.Position, Tolerance, out var to)
        )
            lineRenderer.SetPoints([]);
        else if (Navigation.FindPath(from, to, path))
            lineRenderer.SetPoints([.. path.Corners]);
    }
}
