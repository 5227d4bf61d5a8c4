namespace Corvane;

/// <summary>A speed factor for an object, which reaches the tweens under its id at the moment it changes.</summary>
public class TweenSpeedup : Component
{
    public EngineObject? tweenID;

    [Stored]
    internal float _timeScale = 1;

    // One list for every query; it holds only the latest result.
    private static List<Tween> cachedTweens => Engine.Local<TweenList>();

    public bool UseCustomTweenID { get; set; }

    public object? CustomTweenID { get; set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (_timeScale == value)
                return;
            _timeScale = value;
            UpdateTweensTimeScale();
        }
    }

    /// <summary>The factor of an object or a component's object; 1 when it has none.</summary>
    public static float GetTweenSpeed(EngineObject? obj) =>
        ObjectUtils.GetSceneObject(obj)?.Get<TweenSpeedup>()?.TimeScale ?? 1;

    public void UpdateTweensTimeScale()
    {
        foreach (var tween in Tweens.Find(UseCustomTweenID ? CustomTweenID : tweenID, cachedTweens))
            tween.TimeScale = _timeScale;
    }

    private sealed class TweenList : List<Tween>;
}
