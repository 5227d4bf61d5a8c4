namespace Corvane;

/// <summary>Scrolls the texture of one renderer.</summary>
public class TextureRunner : Component
{
    /// <summary>Texture widths and heights per second.</summary>
    public Vec2 speed = new(1, 0);

    /// <summary>The material slot to scroll; a negative one means the whole renderer.</summary>
    public int matIndex = -1;
    public Renderer? manualTarget;
    public string textureName = "_MainTex";

    private Renderer? _target;

    /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
    private Vec4 curr;

    public Renderer? Target =>
        manualTarget != null ? manualTarget : this.AutoGetAndCache(ref _target, includeInactive: true);

    public string VecName
    {
        get
        {
            // Asked for every frame, so it is only put together when the texture's name has changed.
            if (field == null || !field.AsSpan(..^3).SequenceEqual(textureName))
                field = textureName + "_ST";
            return field;
        }
    }

    protected override void OnWake()
    {
        if (Target is { } target)
            curr = target.OwnMaterial.GetVector(VecName);
    }

    protected override void OnUpdate()
    {
        if (speed == Vec2.Zero || Target is not { } target)
            return;
        curr += new Vec4(0, 0, speed.X, speed.Y) * Clock.Delta;
        (MaterialOverrides shown, MaterialOverrides scratch) = (target.OverridesOf(matIndex), RenderUtils.MPB);
        scratch.CopyFrom(shown);
        scratch.SetVector(VecName, curr);
        shown.CopyFrom(scratch);
    }
}
