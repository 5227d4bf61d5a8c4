/*
 * Create and Add attach a new label each time, Get attaches one only if the object has none, and
 * the searches find labelled objects again by exact text.
 */
namespace Corvane;

/// <summary>A label on an object that the framework made for its own use.</summary>
public sealed class DummyMono : Component
{
    [Stored]
    public string label = "";

    public static DummyMono Create(string name, string? label = null) => Add(new SceneObject(name), label);

    public static DummyMono Add(SceneObject go, string? label = null) => go.Add(new DummyMono { label = label ?? "" });

    /// <summary>
    /// The new label is used only when a component is added; one already there keeps its own.
    /// </summary>
    public static DummyMono Get(SceneObject go, string? newLabel = null) => go.Get<DummyMono>() ?? Add(go, newLabel);

    public static IEnumerable<DummyMono> SearchAll(string label) =>
        ObjectUtils.GetSceneObjectsOfType<DummyMono>().Where(dummy => dummy.IsLabel(label));

    public static DummyMono? Search(string label) => SearchAll(label).FirstOrDefault();

    public static DummyMono? Search(SceneObject go, string label, bool includeInactive) =>
        Array.Find(go.GetAllInChildren<DummyMono>(includeInactive), dummy => dummy.IsLabel(label));

    /// <summary>
    /// The comparison is ordinal, so case counts.
    /// </summary>
    public bool IsLabel(string? s) => label == s;
}
