namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Timing;

/// <summary>A line in the world that is shown until a moment of real time.</summary>
public readonly record struct DebugLine(Vec3 From, Vec3 To, Color Color, float Until);

/// <summary>Wire shapes for a developer's eyes; a window shows them only when asked to.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 24;

    public static bool Visible
    {
        get => State.Visible;
        set => State.Visible = value;
    }

    /// <summary>Places everything drawn from now on.</summary>
    public static Mat4 Matrix
    {
        get => State.Matrix;
        set => State.Matrix = value;
    }

    /// <summary>The colour of whatever is drawn without one.</summary>
    public static Color Color
    {
        get => State.Color;
        set => State.Color = value;
    }
    public static IReadOnlyList<DebugLine> Lines => State.Lines;

    private static Sheet State => Engine.Local<Sheet>();

    /// <summary>Without a duration the line lasts one frame.</summary>
    public static void Line(Vec3 from, Vec3 to, Color? color = null, float seconds = 0) =>
        State.Lines.Add(
            new(Matrix.TransformPoint(from), Matrix.TransformPoint(to), color ?? Color, Clock.UnscaledTime + seconds)
        );

    public static void WireBox(Box box, Color? color = null, float seconds = 0)
    {
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 1; axis < 8; axis *= 2)
            if ((corner & axis) == 0)
                Line(Corner(corner), Corner(corner | axis), color, seconds);

        Vec3 Corner(int bits) => box.Min + box.Size * new Vec3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public static void WireSphere(Vec3 center, float radius, Color? color = null, float seconds = 0)
    {
        Circle(Vec3.Up, Vec3.Right);
        Circle(Vec3.Right, Vec3.Forward);
        Circle(Vec3.Forward, Vec3.Up);

        void Circle(Vec3 axis, Vec3 spoke)
        {
            Quat step = Quat.AngleAxis(360f / CircleSegments, axis);
            for (int i = 0; i < CircleSegments; i++, spoke = step * spoke)
                Line(center + spoke * radius, center + step * spoke * radius, color, seconds);
        }
    }

    /// <summary>Adds the lines as the main camera sees them, if they are to be shown.</summary>
    public static void AddTo(DrawList2D list)
    {
        if (!Visible || Camera.Main is not { } camera)
            return;
        list.Clip = null;
        foreach (DebugLine line in State.Lines)
        {
            (Vec3 from, Vec3 to) = (camera.WorldToScreen(line.From), camera.WorldToScreen(line.To));
            if (from.Z < camera.Near || to.Z < camera.Near)
                continue;
            (Vec2 a, Vec2 b) = ((Vec2)from, (Vec2)to);
            Vec2 side = Vec2.Perpendicular(b - a).Normalized;
            list.AddQuad(null, a - side, a + side, b + side, b - side, default, line.Color);
        }
    }

    private sealed class Sheet : IFrameSystem
    {
        public readonly List<DebugLine> Lines = [];
        public Mat4 Matrix = Mat4.Identity;
        public Color Color = Color.White;
        public bool Visible;

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.Input)
                Lines.RemoveAll(static line => line.Until < Clock.UnscaledTime);
        }
    }
}
