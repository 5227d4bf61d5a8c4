namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A layer of the interface, drawn over those of a lower sort order.</summary>
/// <remarks>
/// A canvas at the root covers the screen and scales with it, so that world positions below it are screen pixels.
/// One inside another only lifts its part to its own sort order, free of the masks above.
/// </remarks>
public sealed class UiCanvas : Widget
{
    /// <summary>Canvases are drawn by layer, then by order.</summary>
    [Stored]
    public int SortLayer { get; set; }

    /// <summary>Has the pictures of its hidden widgets painted at its first draw, so that showing one later is no hitch.</summary>
    [Stored]
    public bool PaintsAhead { get; set; }

    [Stored]
    public int SortOrder { get; set; }

    /// <summary>While off, a canvas inside another is drawn as part of that one.</summary>
    [Stored]
    public bool OverridesSorting { get; set; } = true;

    /// <summary>The screen size at which one unit is one pixel.</summary>
    [Stored]
    public Vec2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Scales by the screen's width at 0 and its height at 1; unset, the whole reference size always fits.</summary>
    [Stored]
    public float? MatchHeight { get; set; }

    public bool IsRoot => Rect.Parent is null;

    /// <summary>Whether its own layer and order count.</summary>
    public bool IsSortedAlone => OverridesSorting || IsRoot;

    /// <summary>Pixels per unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var byWidth = Math.Max(1, Screen.Width) / ReferenceSize.X;
            var byHeight = Math.Max(1, Screen.Height) / ReferenceSize.Y;
            return MatchHeight is { } match ? Maths.Lerp(byWidth, byHeight, match) : MathF.Min(byWidth, byHeight);
        }
    }

    internal (int Layer, int Order) Rank => (SortLayer, SortOrder);

    internal Vec2 Size => new Vec2(Screen.Width, Screen.Height) / ScaleFactor;

    /// <summary>This frame's graphics, from back to front.</summary>
    internal List<PlacedGraphic> Graphics { get; } = [];

    protected override void OnEnable()
    {
        Rect.Canvas = this;
        UiSystem.Current.Layers.Add(this);
        if (IsRoot)
            CoverScreen();
    }

    protected override void OnDisable()
    {
        Rect.Canvas = null;
        UiSystem.Current.Layers.Remove(this);
    }

    internal void CoverScreen()
    {
        var centre = new Vec3(Screen.Width / 2f, Screen.Height / 2f, 0);
        var scale = Vec3.One * ScaleFactor;
        if (Transform.Position != centre || Transform.LocalScale != scale)
            (Transform.Position, Transform.LocalScale) = (centre, scale);
    }
}
