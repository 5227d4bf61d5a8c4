namespace Dunegale.Content;

/// <summary>Makes part of a tree start switched off, and hands it back so that calls chain.</summary>
public static class Hiding
{
    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }
}
