namespace Corvane;

public static partial class ObjectUtils
{
    /// <summary>
    /// The world box round an object's components of a type, particles apart. A component that is not a collider or
    /// renderer measures as the zero box, which widens the union to the origin; a renderer with nothing to show is a
    /// point at its own position.
    /// </summary>
    public static Box GetBounds<T>(SceneObject go, bool includeInactive = true, Func<T, Box>? getBounds = null)
        where T : class =>
        Math3DUtils.UnionBounds(
            go.GetAllInChildren<T>(includeInactive)
                .Where(part =>
                    part is Component component
                    && component != null
                    && component is not ParticleEffect
                    && (includeInactive || component.Enabled)
                )
                .Select(part => getBounds?.Invoke(part) ?? Measure(part))
        );

    /// <summary>The union of each object's own box, so an object with nothing to measure adds the zero box.</summary>
    public static Box GetBounds<T>(
        IEnumerable<SceneObject?> gos,
        bool includeInactive = true,
        Func<T, Box>? getBounds = null
    )
        where T : class =>
        Math3DUtils.UnionBounds(gos.Where(go => go != null).Select(go => GetBounds(go!, includeInactive, getBounds)));

    public static Box GetRendererBounds(SceneObject go, bool includeInactive = true) =>
        GetBounds<Renderer>(go, includeInactive);

    public static Box GetColliderBounds(SceneObject go, bool includeInactive = true) =>
        GetBounds<Collider>(go, includeInactive);

    /// <summary>
    /// The box round an object's flat-world colliders. The engine simulates only solid colliders, so there are none to
    /// measure and the union over nothing is the zero box.
    /// </summary>
    public static Box GetCollider2DBounds(SceneObject go, bool includeInactive = true) => default;

    /// <summary>The box round an object's meshes in its own space, which stays tight however the object is turned.</summary>
    public static Box GetAccurateLocalMeshBounds(SceneObject go, bool includeInactive = true) =>
        Math3DUtils.UnionBounds(
            from renderer in go.GetAllInChildren<MeshRenderer>(includeInactive)
            let mesh = (renderer as BoneRenderer)?.Posed ?? renderer.Mesh
            where mesh != null
            select Math3DUtils.ApproxTransformBounds(
                mesh.Bounds,
                renderer.Transform.LocalToWorld,
                go.Transform.WorldToLocal
            )
        );

    /// <summary>Packs children of the parent into rows in the xy plane, centred on it.</summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> list, Transform parent, Vec2 spacing, float minRowX = 0)
        where T : Component
    {
        var widths = list.Select(item => GetRendererBounds(item.SceneObject).Size.X + spacing.X).ToList();
        var rowLimit = Math.Max(minRowX, MathF.Sqrt(widths.Sum()));
        var (cursor, rowHeight) = (Vec3.Zero, 0f);
        foreach (var (item, width) in list.Zip(widths))
        {
            // Read at its turn, so an item nested in one already moved is placed from where it now is.
            var box = GetRendererBounds(item.SceneObject);
            if (cursor.X + width > rowLimit)
                (cursor, rowHeight) = (new(0, cursor.Y + rowHeight + spacing.Y, 0), 0);
            item.Transform.Position += cursor - box.Min;
            rowHeight = Math.Max(rowHeight, box.Size.Y);
            cursor.X += width;
        }

        var toCentre = parent.Position - GetRendererBounds(parent.SceneObject).Center;
        list.ForEach(item => item.Transform.Position += toCentre);
    }

    private static Box Measure(object part) =>
        part switch
        {
            Collider collider => collider.Bounds,
            Renderer renderer => renderer.Bounds,
            _ => default,
        };
}
