namespace Dunegale.Content;

/// <summary>The pointer by which the player finds their own character in a brawl.</summary>
internal static class PlayerMarker
{
    private const float Height = 2.6f;

    private static readonly Material _paint = new() { Shading = Shading.Unlit, AlwaysOnTop = true };
    private static readonly Mesh _pointer = new MeshBuilder()
        .Prism([new(0, -0.36f), new(0.33f, 0.2f), new(-0.33f, 0.2f)], 0.01f, Palette.Ink)
        .Prism([new(0, -0.24f), new(0.225f, 0.14f), new(-0.225f, 0.14f)], 0.02f, Palette.Highlight)
        .Build();

    public static void AddTo(SceneObject figure)
    {
        var marker = figure.AddChild("Marker", Vec3.Up * Height);
        marker.Add<RotateAtCamera>();
        // The names of those behind the player step up over the pointer, which is drawn over them.
        marker.Add(new CrowdMark { _halfSize = new(0.36f, 0.36f) });
        var look = marker.Show(_pointer, _paint);
        (look.CastsShadows, look.SortingOrder) = (false, 1);
    }
}
