namespace Dunegale.Content;

/// <summary>Turns whatever is put on it, which it first centres and scales to a given size.</summary>
public sealed class Turntable : Component
{
    private const float DegreesPerSecond = 50;
    private const float SideOn = 70;

    private Transform? _shown;

    /// <summary>The length of the diagonal that the model is given.</summary>
    [Stored]
    public float Size { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        if (Transform.ChildCount > 0 && _shown != Transform.GetChild(0))
            Fit(_shown = Transform.GetChild(0));
        Transform.Rotate(new(0, DegreesPerSecond * Clock.UnscaledDelta, 0));
    }

    private void Fit(Transform model)
    {
        Transform.LocalRotation = Quat.Identity;
        var parts = model.GetAllInChildren<MeshRenderer>();
        var bounds = parts[0].Bounds;
        foreach (var part in parts)
            bounds.Encapsulate(part.Bounds);
        float scale = Size / bounds.Size.Length;
        model.LocalPosition = (model.Position - bounds.Center) * scale;
        model.LocalScale *= scale;
        Transform.LocalEulerAngles = new(0, SideOn, 0);
    }
}
