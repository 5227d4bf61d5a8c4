/*
 * Resizes the rectangle to the preferred size of its layout or label, on the axes switched on;
 * enabling puts the component in Rect.Fitter, and disabling clears that slot.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Sizes its rectangle to hold the object's layout or label.</summary>
public sealed class UiSizeFitter : Widget
{
    [Stored]
    public bool FitsWidth { get; set; }

    [Stored]
    public bool FitsHeight { get; set; }

    protected override void OnEnable() => Rect.Fitter = this;

    protected override void OnDisable() => Rect.Fitter = null;

    internal void Fit()
    {
        var size = Rect.Size;
        // The layout wins over a label; with neither, the current size stays.
        var wanted = Rect.Layout?.PreferredSize ?? (Rect.Graphic as UiLabel)?.PreferredSize ?? size;
        Rect.Size = new Vec2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
