namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>What a camera draws behind everything.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's background colour; the scene is then lit by clear daylight, whatever the weather.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    None,
}

/// <summary>A component that has the picture of the camera on its object run through a material.</summary>
public interface IPostProcess
{
    /// <summary>The picture is multiplied by its "_Color", greyed by "_Desaturation" and darkened by "_Vignette".</summary>
    Material? Pass { get; }
}

/// <summary>Looks along its object's forward axis and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    [Stored]
    public float FieldOfView { get; set; } = 60;

    [Stored]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Stored]
    public float OrthographicSize { get; set; } = 5;

    [Stored]
    public float Near { get; set; } = 0.2f;

    [Stored]
    public float Far { get; set; } = 1000;

    [Stored]
    public LayerMask Mask { get; set; } = LayerMask.All;

    [Stored]
    public Backdrop Backdrop { get; set; }

    [Stored]
    public Color Background { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest; set it before enabling.</summary>
    [Stored]
    public int Order { get; set; }

    /// <summary>Drawn into every frame in place of the screen.</summary>
    [Stored]
    public RenderTexture? Target { get; set; }

    /// <summary>The last pass over this camera's picture, if a component on its object asks for one.</summary>
    public Material? PostProcess => Get<IPostProcess>()?.Pass;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            IReadOnlyList<Camera> cameras = Engine.Local<RenderWorld>().Cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].Target == null)
                    return cameras[i];
            return null;
        }
    }

    public Vec2Int PixelSize => Target == null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => (float)PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's axes, ignoring its scale.</summary>
    public Mat4 View => Mat4.Rotating(Transform.Rotation.Inverse) * Mat4.Translating(-Transform.Position);

    private float HalfHeight => IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    /// <summary>From the camera's axes to a cube from -1 to 1.</summary>
    public Mat4 Projection(float aspect)
    {
        (float depth, float sum) = (Far - Near, Far + Near);
        return new(
            new(1 / (HalfHeight * aspect), 0, 0, 0),
            new(0, 1 / HalfHeight, 0, 0),
            IsOrthographic ? new(0, 0, 2 / depth, 0) : new(0, 0, sum / depth, 1),
            IsOrthographic ? new(0, 0, -sum / depth, 1) : new(0, 0, -2 * Far * Near / depth, 0)
        );
    }

    /// <summary>(0, 0) is the bottom left and (1, 1) the top right; z is the distance in front of the camera.</summary>
    public Vec3 WorldToViewport(Vec3 point)
    {
        Vec3 local = View.TransformPoint(point);
        float height = 2 * HalfHeight * (IsOrthographic ? 1 : local.Z);
        return new(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vec3 ViewportToWorld(Vec3 point)
    {
        float height = 2 * HalfHeight * (IsOrthographic ? 1 : point.Z);
        return Transform.Position
            + Transform.Rotation * new Vec3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
    }

    /// <summary>In pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vec3 WorldToScreen(Vec3 point) => WorldToViewport(point) * new Vec3(PixelSize.X, PixelSize.Y, 1);

    public Vec3 ScreenToWorld(Vec3 point) =>
        ViewportToWorld(new(point.X / PixelSize.X, point.Y / PixelSize.Y, point.Z));

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenRay(Vec2 pixel)
    {
        Vec3 start = ScreenToWorld(new(pixel.X, pixel.Y, Near));
        return new(start, ScreenToWorld(new(pixel.X, pixel.Y, Near + 1)) - start);
    }

    /// <summary>Backs away along the line of sight until a box's bounding sphere fills the picture's height.</summary>
    public void Frame(Box bounds, Vec3 eulerAngles, float margin = 1)
    {
        OrthographicSize = bounds.Extents.Length * margin;
        Transform.EulerAngles = eulerAngles;
        Transform.Position =
            bounds.Center - Transform.Forward * (OrthographicSize / MathF.Sin(FieldOfView / 2 * Maths.DegToRad));
    }

    /// <summary>Draws a picture now, even while disabled. Without a window it stays transparent.</summary>
    public Texture Capture(int width, int height)
    {
        var picture = new Texture(width, height) { Premultiplied = true, Filter = TextureFilter.Trilinear };
        Engine.Local<RenderWorld>().PictureTaker?.Take(this, picture);
        return picture;
    }

    protected override void OnEnable() => Engine.Local<RenderWorld>().Add(this);

    protected override void OnDisable() => Engine.Local<RenderWorld>().Remove(this);
}
