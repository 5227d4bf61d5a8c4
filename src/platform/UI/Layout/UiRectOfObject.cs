namespace Dunegale.Platform.UI;

using Dunegale.Platform.Scenes;

/// <summary>Finds an object's interface rectangle.</summary>
internal static class UiRectOfObject
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The first interface rectangle among the object's components.</summary>
        public UiRect? Rect => sceneObject.Get<UiRect>();
    }
}
