using System.Collections;

namespace Corvane;

/// <summary>Delayed calls, and changing the layer of a whole tree.</summary>
public static class ComponentExtension
{
    /// <summary>Calls back on a later frame, unless the component's object is deactivated or destroyed first.</summary>
    public static void DelayAction(
        this Component component,
        Action? action,
        float delay,
        bool ignoreTimeScale = false
    ) => component.StartRoutine(ignoreTimeScale ? IEDelayRealTime(action, delay) : IEDelay(action, delay));

    public static IEnumerator IEDelay(Action? action, float delay) =>
        ObjectExtensions.WaitRoutine(Wait.Seconds(delay), action);

    public static IEnumerator IEDelayRealTime(Action? action, float delay) =>
        ObjectExtensions.WaitRoutine(Wait.RealSeconds(delay), action);

    public static void ChangeLayerRecursively(this SceneObject go, int newLayer) => go.SetLayer(newLayer);
}

/// <summary>Empties containers.</summary>
public static class SceneObjectExtension
{
    /// <summary>The children are gone when this returns, not at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject go) => go.Transform.ClearChildren(immediate: true);
}
