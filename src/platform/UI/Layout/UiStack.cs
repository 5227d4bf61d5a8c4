/*
 * Places items end to end along the axis chosen by IsVertical and aligns each one separately
 * across it; Arrange uses Measure to align the whole run within Room before stepping through the
 * items.
 */
namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Lines its children up in a row or a column, each at its own size.</summary>
public sealed class UiStack : UiLayout
{
    [Stored]
    public bool IsVertical { get; set; }

    private protected override Vec2 Measure(List<UiRect> items)
    {
        // Gaps fall only between items: three of length 20 with Spacing 5 need 2 * 5 + 60 = 70,
        // and an empty list needs 0, not -5.
        var (length, breadth) = (Spacing * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
        {
            length += IsVertical ? item.SizeDelta.Y : item.SizeDelta.X;
            breadth = MathF.Max(breadth, IsVertical ? item.SizeDelta.X : item.SizeDelta.Y);
        }
        return IsVertical ? new Vec2(breadth, length) : new Vec2(length, breadth);
    }

    private protected override void Arrange(List<UiRect> items)
    {
        var room = Room;
        var next = Align(Measure(items), room);
        foreach (var item in items)
        {
            var aligned = Align(item.SizeDelta, room);
            Put(item, IsVertical ? aligned.X : next.X, IsVertical ? next.Y : aligned.Y);
            // Both coordinates advance, but only the one along the stack is read.
            next += item.SizeDelta + new Vec2(Spacing, Spacing);
        }
    }
}
