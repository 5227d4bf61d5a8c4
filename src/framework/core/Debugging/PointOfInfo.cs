namespace Corvane;

/// <summary>A note for whoever reads the content; its object is destroyed on waking.</summary>
public class PointOfInfo : Component
{
    public Texture? boxBG;
    public string title = "info";
    public string details = "";
    public Visual visual = new();

    /// <summary>Pins a note to a tree that content is building. In a running scene it does nothing.</summary>
    public static void Create(Vec3 position, string title, string details, Transform? parent, Visual? visual = null)
    {
        if (parent == null || parent.SceneObject.Scene != null)
            return;
        var note = parent.SceneObject.AddChild("poi-" + title);
        note.Transform.Position = position;
        note.Add(
            new PointOfInfo
            {
                title = title,
                details = details,
                visual = visual ?? new(),
            }
        );
    }

    protected override void OnWake() => SceneObject.DestroyNow();

    /// <summary>The colours of a note.</summary>
    [Serializable]
    public class Visual
    {
        public Color textColor = Color.Black;
        public Color backgroundTint = Color.White;
    }
}
