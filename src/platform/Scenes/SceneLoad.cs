namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Timing;

/// <summary>A scene change under way; it happens at the end of the first frame in which it is allowed to.</summary>
public sealed class SceneLoad : IWaitable
{
    private const float ProgressWhileHeld = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : ProgressWhileHeld;

    internal int BuildIndex { get; }
}
