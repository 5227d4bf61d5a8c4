namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Anything a camera can see: it puts its meshes into the queue of each camera that it is in view of.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private MaterialOverrides? _overrides;
    private Dictionary<int, MaterialOverrides>? _slotOverrides;

    /// <summary>One per sub-mesh, shared with other renderers.</summary>
    [Stored]
    public List<Material> Materials { get; set; } = [];

    /// <summary>See-through things are drawn by layer, then by order, then from far to near.</summary>
    [Stored]
    public int SortingLayer { get; set; }

    [Stored]
    public int SortingOrder { get; set; }

    /// <summary>Only opaque materials cast shadows.</summary>
    [Stored]
    public bool CastsShadows { get; set; } = true;

    [Stored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The first material, shared with other renderers; plain white when there is none.</summary>
    public Material Material
    {
        get => Materials.Count > 0 ? Materials[0] : Engine.Local<RenderWorld>().PlainMaterial;
        set
        {
            if (value is not { Blend: Blend.Opaque, AlwaysOnTop: false } || value.Color.A < 1)
                Uncover();
            if (Materials.Count == 0)
                Materials.Add(value);
            else
                Materials[0] = value;
        }
    }

    /// <summary>The first material, copied on first use so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Clone();

    /// <summary>Values that this renderer uses in place of its materials'.</summary>
    public MaterialOverrides Overrides => _overrides ??= new();

    /// <summary>The box in world space around everything that <see cref="Submit"/> adds.</summary>
    public abstract Box Bounds { get; }

    internal int WorldIndex { get; set; } = -1;

    /// <summary>The triangles of its meshes that neighbours cover, while they stand as they did.</summary>
    internal CoveredFaces? Covered { get; set; }

    /// <summary>The faces of neighbours that this renderer's solids cover.</summary>
    internal List<CoveredFaces>? Covering { get; set; }

    /// <summary>The coarser copy its meshes were last drawn with, or -1 for none.</summary>
    internal int DetailLevel { get; set; } = -1;

    /// <summary>The overrides of one material slot, which replace the renderer's there; a negative slot means the renderer's.</summary>
    public MaterialOverrides OverridesOf(int slot)
    {
        if (slot < 0)
            return Overrides;
        _slotOverrides ??= [];
        return _slotOverrides.TryGetValue(slot, out MaterialOverrides? overrides)
            ? overrides
            : _slotOverrides[slot] = new();
    }

    /// <summary>Called for each camera that sees the bounds, and only when something is really drawn.</summary>
    public abstract void Submit(RenderSink sink);

    internal MaterialOverrides? OverridesInUse(int slot) => _slotOverrides?.GetValueOrDefault(slot) ?? _overrides;

    protected override void OnEnable() => Engine.Local<RenderWorld>().Add(this);

    protected override void OnDisable()
    {
        Uncover();
        Engine.Local<RenderWorld>().Remove(this);
    }

    /// <summary>Uncovers the faces of neighbours if this renderer no longer stands as it did.</summary>
    internal virtual void CheckCovering() { }

    /// <summary>Shows again, for good, the faces of neighbours that this renderer covered: it no longer stands as it did.</summary>
    internal void Uncover()
    {
        if (Covering is null)
            return;
        foreach (CoveredFaces faces in Covering)
            faces.IsVoid = true;
        Covering = null;
    }
}
