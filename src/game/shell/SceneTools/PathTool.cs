namespace Dunegale.Game;

/// <summary>An editable list of points.</summary>
public sealed class PathTool : Component
{
    public List<Vec3> points = [];
    public Vec3 root;
    public bool isLoop;
    public float anchorHandleSize = 0.15f;
    public bool editView = true;

    /// <summary>Raised before the point changes, so a listener still sees the old one.</summary>
    public event Action<int, Vec3>? updatePosition;

    public void SetPoints(IEnumerable<Vec3> points, Vec3 root) => (this.points, this.root) = ([.. points], root);

    public void UpdatePoint(int index, Vec3 position, bool invokeAction)
    {
        if (invokeAction)
            updatePosition?.Invoke(index, position);
        points[index] = position;
    }
}
