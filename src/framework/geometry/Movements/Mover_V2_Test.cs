namespace Corvane.Pathing;

/// <summary>Starts each kind of movement on a mover, for buttons to try out. Each needs only its own fields.</summary>
public class Mover_V2_Test : Component
{
    public Mover_V2 mover = null!;
    public Transform? to;
    public SimplePath? path;
    public float pathFrom;
    public float pathTo = 1;
    public OWNodeGroup? nodeGroup;
    public OWNode? targetNode;

    public void MoveDirect() =>
        Begin(new MovementDirect(mover.Transform.Position, Needed(to).Position, mover.Transform.Up));

    public void MovePath() => Begin(new MovementSimplePath(Needed(path)).SetFromToFactor(pathFrom, pathTo));

    /// <summary>Without a route, the mover is left to whatever it was doing.</summary>
    public void MoveNodes()
    {
        List<OWNode> route = [];
        if (
            Needed(nodeGroup).GetNearestNode(mover.Transform.Position) is { } from
            && OWNodeUtils.FindPath(from, Needed(targetNode), route)
        )
            Begin(new MovementNodes(route));
    }

    private T Needed<T>(T? part)
        where T : Component =>
        part != null ? part : throw new InvalidOperationException($"{this} needs a {typeof(T).Name} for this move.");

    private void Begin(Movement movement)
    {
        mover.ClearMove();
        mover.SetMovement(movement);
        mover.BeginMove();
    }
}
