/*
 * Snaps the player and the target to walkable ground on each update, searches for a path between
 * the two points and copies its corners into the line.
 */
namespace Dunegale.Game;

/// <summary>Draws the walkable way from the player to a target, while it has one.</summary>
public sealed class PlayerTutorialView : View<PlayerStatus>, IUpdatable
{
    private const float Tolerance = 1f;
    private const float LineHeight = 0.15f;

    [Stored]
    internal Transform? target;

    [Stored]
    internal Line lineRenderer = null!;

    private readonly NavPath path = new();

    public void UpdateScript()
    {
        if (target == null)
            return;

        // An end with no walkable point within Tolerance empties the line, and no path is searched
        // for.
        if (
            !Navigation.TryNearest(Data.Player.Transform.Position, Tolerance, out var from)
            || !Navigation.TryNearest(target.Position, Tolerance, out var to)
        )
            lineRenderer.Points.Clear();
        else if (Navigation.FindPath(from, to, path))
            Draw();
    }

    private void Draw()
    {
        lineRenderer.Points.Clear();
        // A corner at height 2 is drawn at 2.15.
        for (var i = 0; i < path.Corners.Count; i++)
            lineRenderer.Points.Add(path.Corners[i] + Vec3.Up * LineHeight);
    }
}
