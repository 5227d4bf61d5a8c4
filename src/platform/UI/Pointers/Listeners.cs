namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;

/// <summary>Finds and calls the components that listen to the pointer.</summary>
internal static class Listeners
{
    /// <summary>The rectangle itself or the nearest above it that carries an enabled listener.</summary>
    public static UiRect? Nearest<T>(UiRect? rect)
        where T : class
    {
        while (rect is not null && First<T>(rect) is null)
            rect = rect.Parent;
        return rect;
    }

    public static T? First<T>(UiRect rect)
        where T : class
    {
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener && components[i].IsActiveAndEnabled)
                return listener;
        }
        return null;
    }

    public static void Tell<T, TArgument>(UiRect? rect, TArgument argument, Action<T, TArgument> call)
    {
        // A listener may destroy the object, so that is checked before each.
        for (var i = 0; rect != null && i < rect.SceneObject.Components.Count; i++)
        {
            var component = rect.SceneObject.Components[i];
            if (component is not T listener || !component.IsActiveAndEnabled)
                continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
