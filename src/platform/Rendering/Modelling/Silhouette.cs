namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>Makes the coarser mesh that casts another's shadow: bevels and details too fine for a shadow map are closed up.</summary>
internal static class Silhouette
{
    /// <summary>Vertices nearer to each other than this become one.</summary>
    public const float Grain = 0.065f;

    /// <summary>
    /// Coarser for a shadow, whose texels are coarser than pixels: a little more than the corner of the usual bevel
    /// spans, so that the shadow of a bevelled block is that of a plain box.
    /// </summary>
    public const float CasterGrain = 0.072f;

    /// <summary>How far apart, over the channels, two colours may be and still be one part's, as along a fading side.</summary>
    private const float Shade = 0.2f;

    public static Mesh Of(Mesh source) => Of(source, CasterGrain, keepsLooks: false);

    /// <summary>The same closing up at any grain; with its looks kept, every vertex keeps its normal and colour where it moves.</summary>
    public static Mesh Of(Mesh source, float grain, bool keepsLooks)
    {
        List<Knot> knots = [];
        var knotOf = new int[source.VertexCount];
        Dictionary<Vec3Int, int> lastInCell = [];
        for (int i = 0; i < knotOf.Length; i++)
        {
            Vec3 vertex = source.Vertices[i];
            Color look = keepsLooks && i < source.Colors.Count ? source.Colors[i] : Color.White;
            knotOf[i] = Find(vertex, look);
            if (knotOf[i] < 0)
            {
                knots.Add(new(vertex, look, lastInCell.GetValueOrDefault(CellOf(vertex), -1)));
                knotOf[i] = lastInCell[CellOf(vertex)] = knots.Count - 1;
            }
            knots[knotOf[i]].Take(vertex, i < source.Normals.Count ? source.Normals[i] : Vec3.Zero);
        }

        var mesh = new Mesh { Name = source.Name };
        if (keepsLooks)
        {
            mesh.Vertices.AddRange(knotOf.Select(knot => knots[knot].Outermost));
            mesh.Normals.AddRange(source.Normals);
            mesh.Colors.AddRange(source.Colors);
            mesh.Uvs.AddRange(source.Uvs);
        }
        else
            mesh.Vertices.AddRange(knots.Select(knot => knot.Outermost));
        for (int slot = 0; slot < source.SubMeshCount; slot++)
        {
            (List<int> fine, List<int> coarse) = (source.SubMesh(slot), mesh.SubMesh(slot));
            for (int i = 0; i < fine.Count; i += 3)
                if (
                    (knotOf[fine[i]], knotOf[fine[i + 1]], knotOf[fine[i + 2]]) is var (a, b, c)
                    && a != b
                    && b != c
                    && c != a
                )
                {
                    if (keepsLooks)
                        coarse.AddRange(fine[i], fine[i + 1], fine[i + 2]);
                    else
                        coarse.AddRange(a, b, c);
                }
        }
        return mesh.Apply();

        int Find(Vec3 vertex, Color look)
        {
            Vec3Int low = CellOf(vertex - Vec3.One * grain);
            for (int cell = 0; cell < 8; cell++)
            for (
                int i = lastInCell.GetValueOrDefault(low + new Vec3Int(cell & 1, cell >> 1 & 1, cell >> 2), -1);
                i >= 0;
                i = knots[i].Previous
            )
                if (Vec3.Distance(knots[i].First, vertex) < grain && IsAlike(knots[i].Look, look))
                    return i;
            return -1;
        }

        Vec3Int CellOf(Vec3 point) => Vec3Int.Floor(point / (2 * grain));
    }

    /// <summary>
    /// Parts of other colours keep their own corners where the looks are kept: a window frame that took the corners of
    /// the shutters beside it would stand out past its pane and hide it.
    /// </summary>
    private static bool IsAlike(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < Shade;

    /// <summary>The vertices that become one, and the knot before it in its cell.</summary>
    private sealed record Knot(Vec3 First, Color Look, int Previous)
    {
        private const float Sideways = 0.1f;

        private Box _around = new(First, Vec3.Zero);
        private Vec3 _facing;

        /// <summary>A bevelled corner becomes the sharp one, so no light leaks between two blocks.</summary>
        public Vec3 Outermost =>
            _around.Center + _around.Extents * new Vec3(Side(_facing.X), Side(_facing.Y), Side(_facing.Z));

        public void Take(Vec3 vertex, Vec3 normal)
        {
            _around.Encapsulate(vertex);
            _facing += normal;
        }

        private static float Side(float facing) => MathF.Abs(facing) < Sideways ? 0 : MathF.Sign(facing);
    }
}
