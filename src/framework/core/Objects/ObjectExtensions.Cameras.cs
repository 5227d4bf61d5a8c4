namespace Corvane;

public static partial class ObjectExtensions
{
    /// <summary>The corners of the view at a distance, clockwise from the bottom left.</summary>
    public static Vec3[] GetWorldCorners(this Camera camera, float distance) =>
        [
            .. new Rect(Vec2.Zero, Vec2.One)
                .GetCorners()
                .Select(corner => camera.ViewportToWorld(new(corner.X, corner.Y, distance))),
        ];

    public static void DrawGizmosFrustum(this Camera camera)
    {
        var (near, far) = (camera.GetWorldCorners(camera.Near), camera.GetWorldCorners(camera.Far));
        for (var i = 0; i < near.Length; i++)
        {
            DebugDraw.Line(near[i], near.GetRepeat(i + 1));
            DebugDraw.Line(far[i], far.GetRepeat(i + 1));
            DebugDraw.Line(near[i], far[i]);
        }
    }

    /// <summary>What the camera sees, at the size of the screen.</summary>
    public static Texture RenderToTexture2D(this Camera camera) => camera.Capture(Screen.Width, Screen.Height);
}
