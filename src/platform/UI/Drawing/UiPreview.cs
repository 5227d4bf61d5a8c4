namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

/// <summary>Shows the models on a private stage, live, as a picture in the interface.</summary>
/// <remarks>
/// The stage is built as a child, so that it is cloned with the widget. On waking it moves to a place of its own far
/// below the world, where the canvas does not scale it and no other camera sees it.
/// </remarks>
public sealed class UiPreview : UiGraphic
{
    private const float Depth = -2000;
    private const float StageSpacing = 60;
    private const int StageCount = 32;

    // The picture is drawn larger and shown smaller, which smooths the model's edges.
    private const float Supersampling = 1.5f;

    private Sprite? _picture;

    /// <summary>Holds the camera and whatever is shown.</summary>
    [Stored]
    public SceneObject Stage { get; set; } = null!;

    [Stored]
    public Camera Camera { get; set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        Camera.Enabled = false;
        Stage.Transform.SetParent(null, keepWorldPose: false);
        Stage.Transform.Position = new Vec3(UiSystem.Current.StagesMade++ % StageCount * StageSpacing, Depth, 0);
        Stage.KeepAcrossScenes();
        Stage.SetActive(Enabled);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.SetActive(true);
    }

    protected override void OnLateUpdate()
    {
        if (!App.HasWindow)
            return;
        var pixels = Vec2.Max(Rect.Size * (Rect.PixelsPerUnit * Supersampling), Vec2.One);
        var size = new Vec2Int(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
        if (Camera.Target != null && Camera.PixelSize == size)
            return;
        Camera.Target?.Destroy();
        Camera.Target = new RenderTexture(size.X, size.Y) { Name = Name, Premultiplied = true };
        Camera.Enabled = true;
        _picture = Sprite.Of(Camera.Target);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Stage != null)
            Stage.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Camera.Target?.Destroy();
        Stage.Destroy();
    }

    internal override void Draw(UiBatch batch, Rect bounds)
    {
        if (_picture is not null)
            batch.Quad(batch.CellOf(_picture, bounds.Size), bounds, Color);
    }
}
