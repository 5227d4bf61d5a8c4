namespace Corvane.Pathing;

/// <summary>An editable line through a list of corners, open or closed.</summary>
[Serializable]
public class LinearPath
{
    public List<Vec3>? points = [];
    public bool isClosed;

    public int Count => points?.Count ?? 0;

    public Vec3 this[int index] => (points ?? [])[index];

    /// <summary>The corners in order, and the first once more when the path is closed.</summary>
    public IEnumerable<Vec3> CompletePoints()
    {
        for (var i = 0; i < Count; i++)
            yield return this[i];
        if (isClosed && Count > 0)
            yield return this[0];
    }
}
