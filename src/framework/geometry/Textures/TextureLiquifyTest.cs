/*
 * Paints a repeating red and green ramp in Setup, hands a copy of it to a TextureLiquify through a
 * TextureWriter, and twirls it along the pointer's drag. While twirling is on, each update ages
 * the points, applies those that are left and uploads the texture; only then does UpdateMouse add
 * new points, so a point first acts in the next frame. Setup has to run before this, as OnUpdate
 * does nothing without Tex and Liquify.
 */
namespace Corvane;

/// <summary>Shows a pattern that twirls where the pointer is dragged over the ground from (0, 0, 0) to (1, 0, 1).</summary>
public class TextureLiquifyTest : Component
{
    private const int PatternRepeats = 3;

    public SpriteRenderer sr = null!;
    public bool allowMixing;
    public int pixelSize = 512;

    /// <summary>As a share of the picture's side.</summary>
    public float radius = 0.075f;

    /// <summary>The distance between the twirls of a drag, in world units.</summary>
    public float step = 0.05f;
    public float duration = 1;

    /// <summary>A twirl's strength by the share of its life left. At 60 frames a second, under 3 is below the threshold.</summary>
    public Curve lifeCurve = Curve.Linear((0, 0), (1, 6));
    public bool twirling;

    /// <summary>Degrees a second.</summary>
    public float twirlSpeed = 60;

    /// <summary>A frame's twirl of fewer degrees is skipped.</summary>
    public float twirlThreshold = 3;
    public int maxTwirlPoints = 20;

    public Texture? Tex { get; private set; }
    public TextureLiquify? Liquify { get; private set; }
    public Vec2? LastPoint { get; private set; }
    public List<TwirlPoint> TwirlPoints { get; } = [];

    public void Setup()
    {
        Tex?.DestroyNow();
        Tex = new(pixelSize, pixelSize);
        for (int y = 0; y < pixelSize; y++)
        for (int x = 0; x < pixelSize; x++)
            Tex[x, y] = new(Ramp(x), Ramp(y), 0);
        Tex.Apply();
        (sr.Sprite, sr.PixelsPerUnit) = (Sprite.Of(Tex), pixelSize);

        var writer = new TextureWriter(pixelSize, pixelSize);
        // Read marks nothing as changed, so the writer starts level with the texture and has
        // nothing to write back yet.
        writer.Read(Tex);
        Liquify = new() { Writer = writer, ColorBlending = allowMixing };

        // The float factor comes first to avoid a whole-number division: of 512 pixels, 170 gives
        // 510 / 512, about 0.996, and 171 starts the next ramp at 1 / 512.
        float Ramp(int pixel) => (float)PatternRepeats * pixel / pixelSize % 1;
    }

    public void AddTwirlPoint(Vec2 p)
    {
        Vec2Int pixel = (p * pixelSize).Floored();
        // Dropping the same pixel and adding it again at the end renews its life and keeps the
        // list ordered from oldest to newest, so that a surplus can be cut from the front.
        TwirlPoints.RemoveAll(twirl => twirl.point == pixel);
        TwirlPoints.Add(new() { point = pixel, factor = 1 });
        TwirlPoints.RemoveRange(0, Maths.Clamp(TwirlPoints.Count - maxTwirlPoints, 0, TwirlPoints.Count));
    }

    public void UpdateTwirlPoints()
    {
        // A duration of zero or less uses up the whole life at once.
        foreach (TwirlPoint twirl in TwirlPoints)
            twirl.factor -= duration > 0 ? Clock.Delta / duration : 1;
        TwirlPoints.RemoveAll(static twirl => twirl.factor <= 0);
    }

    public void UpdateTwirl()
    {
        if (TwirlPoints.Count == 0 || Tex == null || Liquify is not { Writer: { } writer })
            return;
        for (int i = TwirlPoints.Count - 1; i >= 0; i--)
        {
            TwirlPoint twirl = TwirlPoints[i];
            ProfilerUtils.BeginSample("LIQUIFY_CALC");
            float amount = twirlSpeed * lifeCurve.Evaluate(twirl.factor) * Clock.Delta;
            ProfilerUtils.EndSample();
            // With the default values at 60 frames a second, the amount is 6 times the factor, so
            // a twirl stops acting once half its life has gone.
            if (twirl.factor <= 0 || amount < twirlThreshold)
                continue;

            ProfilerUtils.BeginSample("LIQUIFY_TWIRL");
            Liquify.Twirl(twirl.point.X, twirl.point.Y, (int)(radius * pixelSize), amount);
            ProfilerUtils.EndSample();

            ProfilerUtils.BeginSample("LIQUIFY_WRITE");
            writer.Write(Tex);
            ProfilerUtils.EndSample();
        }
        ProfilerUtils.BeginSample("LIQUIFY_APPLY");
        Tex.Apply();
        ProfilerUtils.EndSample();
    }

    public void UpdateMouse()
    {
        if (Input.MouseHeld && Camera.Main is { } camera)
        {
            Ray ray = camera.ScreenRay(Input.MousePosition);
            if (new Plane(Vec3.Up, 0).Raycast(ray, out float distance))
                DragTo(new(ray.PointAt(distance).X, ray.PointAt(distance).Z));
        }
        if (Input.MouseReleased)
            LastPoint = null;
    }

    protected override void OnWake() => Setup();

    protected override void OnUpdate()
    {
        if (Tex == null || Liquify == null)
            return;
        if (twirling)
        {
            UpdateTwirlPoints();
            UpdateTwirl();
        }
        UpdateMouse();
    }

    protected override void OnDestroy() => Tex?.DestroyNow();

    private void DragTo(Vec2 point)
    {
        Vec2 from = LastPoint ?? point;
        float length = Vec2.Distance(from, point);
        // Kept up even while twirling is off, so that switching it on during a drag does not draw
        // a line from an old point.
        LastPoint = point;
        if (!twirling)
            return;
        // A move of 0.12 with a step of 0.05 adds points at 0, 0.05 and 0.1, but not its very end.
        // A shorter move, or a pointer held still, adds just the current point.
        if (step <= 0 || length < step)
            AddTwirlPoint(point);
        else
            for (int i = 0; i * step <= length; i++)
                AddTwirlPoint(Vec2.Lerp(from, point, i * step / length));
    }

    /// <summary>A twirl at a pixel, with the share of its life that is left.</summary>
    public class TwirlPoint
    {
        public Vec2Int point;
        public float factor;
    }
}
