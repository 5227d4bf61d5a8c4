namespace Corvane;

/// <summary>The popup templates of a scene, none of which is built until it is asked for.</summary>
public class PopupController : Component
{
    /// <summary>Each is a <c>Template&lt;T&gt;</c> of its own popup type, by which it is found.</summary>
    [Stored]
    internal List<Template> _popupList = [];

    /// <summary>The original of the first template of that type or one derived from it.</summary>
    public T? GetPopup<T>()
        where T : Popup => (T?)GetPopup(typeof(T));

    internal Popup? GetPopup(Type type) =>
        (Popup?)_popupList.Find(template => template.MainType.IsAssignableTo(type))?.Root.Get(type);
}
