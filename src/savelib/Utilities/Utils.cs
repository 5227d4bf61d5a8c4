using System.Collections;
using Corvane;

namespace Dunegale.SaveLib;

/// <summary>Odds and ends: numbers as text, random draws, geometry, lists, and time and place from the internet.</summary>
public static partial class Utils
{
    private const float FullTurn = 360;

    /// <summary>A point on the border is inside.</summary>
    public static bool Outside(Vec2 point, Vec2 bottomLeft, Vec2 topRight) =>
        point.Y > topRight.Y || point.X < bottomLeft.X || point.X > topRight.X || point.Y < bottomLeft.Y;

    /// <summary>Counter-clockwise.</summary>
    public static Vec2 RotateVector2(Vec2 v, float degrees) => v.Rotate(degrees);

    /// <summary>From 0 up to, but never, 360.</summary>
    public static float Clamp0360(float angle)
    {
        float wrapped = angle - FullTurn * MathF.Ceiling(angle / FullTurn);
        // A tiny negative angle would round up to the full turn.
        return wrapped < 0 ? (wrapped + FullTurn) % FullTurn : wrapped;
    }

    public static bool IsNullOrEmpty<T>(IReadOnlyCollection<T>? list) => list is null or { Count: 0 };

    /// <summary>Cuts the list to a size, or fills it up with an element.</summary>
    public static void Resize<T>(List<T> list, int size, T element = default!)
    {
        if (size < list.Count)
            list.RemoveRange(size, list.Count - size);
        else
            list.AddRange(Enumerable.Repeat(element, size - list.Count));
    }

    /// <summary>At the end of the frame.</summary>
    public static void DestroyAllChildren(Transform parent) => parent.ClearChildren();

    /// <summary>Starts them all now; what it returns ends when the last of them has.</summary>
    public static IEnumerator WaitAll(Component component, params IEnumerable<IEnumerator> routines)
    {
        Routine[] running = [.. routines.Select(component.StartRoutine)];
        return running.Where(routine => !routine.IsDone).GetEnumerator();
    }
}
