using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>Bakes the summed brightness of the lights under a root into a 3D texture.</summary>
public class VolumeLights : Component
{
    private const int VoxelsWorthFiltering = 100_000;
    private const float DebugSeconds = 10;

    public Vec3 voxelSize = Vec3.One * 0.15f;
    public Transform? targetTransform;
    public Transform? targetLightsRoot;
    public VolumeLightData? targetData;

    public Transform LightsRoot => targetLightsRoot != null ? targetLightsRoot : Transform;

    /// <summary>The range of voxels that covers a part of the volume; the maximum is exclusive.</summary>
    public static void CalculateSubRes(
        Box bounds,
        Vec3Int res,
        Box subBounds,
        out Vec3Int minCoords,
        out Vec3Int maxCoords,
        out Vec3Int subRes
    )
    {
        minCoords = Vec3Int.Floor(bounds.InnerInverseLerp(subBounds.Min) * res);
        maxCoords = Vec3Int.Ceil(bounds.InnerInverseLerp(subBounds.Max) * res);
        subRes = maxCoords - minCoords;
    }

    public AVolLight[] GetLights() => LightsRoot.GetAllInChildren<AVolLight>();

    public void PreCalculate(
        out AVolLight[] lights,
        out Dictionary<AVolLight, Box> lightsBounds,
        out Box bounds,
        out Vec3Int res
    )
    {
        lights = GetLights();
        lightsBounds = lights.ToDictionary(light => light, light => light.GetWorldBounds());
        bounds = Math3DUtils.UnionBounds(lightsBounds.Values);
        Vec3 size = bounds.Size;
        res = new(Voxels(size.X, voxelSize.X), Voxels(size.Y, voxelSize.Y), Voxels(size.Z, voxelSize.Z));

        static int Voxels(float length, float voxel) => voxel > 0 ? Math.Max(Maths.CeilToInt(length / voxel), 1) : 1;
    }

    /// <summary>
    /// Bakes everything, or only the voxels that cover a part; the others keep what they hold, which in a new texture is
    /// nothing. Should a reused texture's earlier bounds, when they are passed back in, show that the volume has moved,
    /// none of its voxels are in their place any more and it is all baked again.
    /// </summary>
    public void Bake(
        [NotNull] ref Texture3D? tex,
        ref Box bounds,
        Box? boundsToUpdate = null,
        Action<int, float>? onBakeProgress = null
    )
    {
        Box earlier = bounds;
        PreCalculate(out _, out Dictionary<AVolLight, Box> lightsBounds, out bounds, out Vec3Int res);
        bool isNew = tex == null || tex.Size != res;
        if (isNew)
            tex = new(res.X, res.Y, res.Z);

        bool hasMoved = !isNew && earlier != default && (bounds.Min != earlier.Min || bounds.Max != earlier.Max);
        Box subBounds = boundsToUpdate is { } part && !hasMoved ? part : bounds;
        CalculateSubRes(bounds, res, subBounds, out Vec3Int min, out Vec3Int max, out _);
        BakeRange(tex!, bounds, new(min, max - min), lightsBounds, onBakeProgress);
        tex!.Apply();
    }

    private static void BakeRange(
        Texture3D tex,
        Box bounds,
        IntBox range,
        Dictionary<AVolLight, Box> lightsBounds,
        Action<int, float>? onProgress
    )
    {
        Vec3 voxel = bounds.Size.Divide(tex.Size);
        // The range is rounded outwards to whole voxels, which lights beyond the part that was asked for may reach.
        Box covered = Box.FromMinMax(bounds.Min + voxel * range.Min, bounds.Min + voxel * range.Max);
        KeyValuePair<AVolLight, Box>[] lights = [.. lightsBounds.Where(light => light.Value.Intersects(covered))];
        List<Box>? regions = tex.Voxels.Length >= VoxelsWorthFiltering ? MergeIntoRegions(lightsBounds.Values) : null;

        (int done, int total) = (0, range.Size.X * range.Size.Y * range.Size.Z);
        for (int z = range.Min.Z; z < range.Max.Z; z++)
        for (int y = range.Min.Y; y < range.Max.Y; y++)
        for (int x = range.Min.X; x < range.Max.X; x++, done++)
        {
            Vec3 centre = bounds.Min + voxel * new Vec3(x + 0.5f, y + 0.5f, z + 0.5f);
            // No light reaches a voxel outside every region, so it is dark, whatever an earlier bake left there.
            bool mayBeLit = regions == null || AnyContains(regions, centre);
            tex[x, y, z] = mayBeLit ? Brightness(lights, centre) : (byte)0;
            if (mayBeLit)
                onProgress?.Invoke(done, (float)done / total);
        }
        onProgress?.Invoke(total, 1);
    }

    private static byte Brightness(KeyValuePair<AVolLight, Box>[] lights, Vec3 point)
    {
        float sum = 0;
        foreach (var (light, box) in lights)
            if (box.Contains(point))
                sum += light.GetValue(point);
        return (byte)Maths.RoundToInt(Maths.Clamp01(sum) * byte.MaxValue);
    }

    private static bool AnyContains(List<Box> regions, Vec3 point)
    {
        foreach (Box region in regions)
            if (region.Contains(point))
                return true;
        return false;
    }

    private static List<Box> MergeIntoRegions(IEnumerable<Box> boxes)
    {
        List<Box> regions = [];
        foreach (Box box in boxes)
            if (regions.FindIndex(region => region.Intersects(box)) is >= 0 and var i)
                regions[i] = Math3DUtils.UnionBounds([regions[i], box]);
            else
                regions.Add(box);
        foreach (Box region in regions)
            DebugUtils.DrawWireCube(region.Center, region.Size, Color.Red, DebugSeconds);
        return regions;
    }
}
