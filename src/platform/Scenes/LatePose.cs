namespace Dunegale.Platform.Scenes;

/// <summary>
/// An owner of poses that may leave one to be written only when someone looks, such as a simulated body whose pose
/// after a step the frame's own pose will soon replace.
/// </summary>
internal interface ILatePose
{
    /// <summary>Writes onto the transform the pose that was left to be written there.</summary>
    void WritePose(Transform transform);
}

/// <summary>The transforms whose poses were left to be written, and how many of them still wait.</summary>
internal sealed class LatePoses
{
    private readonly List<Transform> _transforms = [];

    public int Waiting { get; set; }

    public void Add(Transform transform)
    {
        _transforms.Add(transform);
        Waiting++;
    }

    /// <summary>Writes every pose still left, as a transform with others below it is about to change.</summary>
    public void WriteAll()
    {
        for (int i = 0; i < _transforms.Count && Waiting > 0; i++)
            _transforms[i].WriteLatePose();
        _transforms.Clear();
        Waiting = 0;
    }
}
