namespace Dunegale.Platform.Particles;

using Dunegale.Platform.Cameras;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;

public sealed partial class ParticleEffect
{
    /// <summary>Solid particles dwindle near the camera, so that smoke never blinds it: this is their most at distance 1.</summary>
    private const float LargestNearLens = 0.028f;

    /// <summary>How opaque a solid particle is while it stands between the camera and the player.</summary>
    private const float InTheWay = 0.3f;

    // Just clear of a character standing in the particles.
    private const float Elbowroom = 0.45f;

    /// <summary>
    /// A flat particle fades out as it grows past this share of the picture's height, so that a few big puffs near the
    /// lens never cover the screen over and over, each costing as much as the whole town.
    /// </summary>
    private const float FadingCover = 0.35f;

    /// <summary>From this share of the picture's height on, a flat particle is not drawn at all.</summary>
    private const float MostCover = 0.7f;

    private static readonly Quat _lyingLevel = Quat.Euler(90, 0, 0);

    private ParticleSight? _sight;

    public override Box Bounds
    {
        get
        {
            if (_swarm.Count == 0)
                return new(Transform.Position, Vec3.Zero);

            Vec3 min = Particles[0].Position;
            Vec3 max = min;
            float reach = 0;
            foreach (ref readonly Particle particle in Particles)
            {
                (min, max) = (Vec3.Min(min, particle.Position), Vec3.Max(max, particle.Position));
                reach = MathF.Max(reach, particle.Size);
            }
            // Twice the size on every side leaves room for growth and stretching.
            Box box = Box.FromMinMax(min - Vec3.One * (2 * reach), max + Vec3.One * (2 * reach));
            return Style.FollowsObject ? box.Transformed(Transform.LocalToWorld) : box;
        }
    }

    public override void Submit(RenderSink sink)
    {
        if (Style.Material is not { } material || _swarm.Count == 0)
            return;

        Mat4 toWorld = Style.FollowsObject ? Transform.LocalToWorld : Mat4.Identity;
        float scale = Style.FollowsObject ? MathF.Abs(Transform.WorldScale.X) : 1;
        Vec3 eye = sink.Queue.Camera.Transform.Position;
        SightLine sight = SightLine.Current;
        bool isWatching = Style.Mesh != null && sight.IsSet && Vec3.Distance(sight.Eye, eye) < 0.01f;
        Quat flat = Style.Facing == ParticleFacing.Level ? _lyingLevel : sink.Queue.Camera.Transform.Rotation;
        Camera camera = sink.Queue.Camera;
        float coverAtOne = camera.IsOrthographic ? 0 : 0.5f / MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        Mesh mesh = Style.Mesh ?? (LaysWholeTexture(material) ? Footprint.Of(material.Texture) : Shapes.Quad);
        // However a particle turns, its mesh stays within this many of its sizes from its centre.
        float reachOfOne = mesh.Bounds.Center.Length + mesh.Bounds.Extents.Length;
        (_sight ??= new()).Look(sink.Queue, CastsShadows);
        foreach (ref readonly Particle particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            Vec3 position = toWorld.TransformPoint(particle.Position);
            Vec3 size = Vec3.One * (particle.Size * scale * (Style.SizeOverLife?.Evaluate(life) ?? 1));
            Quat rotation;
            if (Style.Mesh != null)
            {
                rotation = Quat.AngleAxis(particle.Angle, particle.Axis);
                size = Vec3.Min(size, Vec3.One * ((position - eye).LengthSquared * LargestNearLens));
            }
            else if (Style.Facing != ParticleFacing.Stretched)
                rotation = particle.Angle == 0 ? flat : flat * Quat.AngleAxis(particle.Angle, Vec3.Forward);
            else
            {
                Vec3 motion = toWorld.TransformVector(particle.Velocity + Style.Wind);
                rotation = Quat.LookRotation(Vec3.ProjectOnPlane(position - eye, motion), motion);
                size.Y += motion.Length * Style.Stretch;
            }
            if (!_sight.Sees(position, reachOfOne * MathF.Max(size.X, MathF.Max(size.Y, size.Z))))
                continue;
            Color color = particle.Color * (Style.ColorOverLife?.Evaluate(life) ?? Color.White);
            if (isWatching && sight.IsBlockedBy(new Box(position, size), Elbowroom))
                color = color.WithAlpha(color.A * InTheWay);
            else if (Style.Mesh == null && coverAtOne > 0)
            {
                float cover = MathF.Max(size.X, size.Y) * coverAtOne / MathF.Max((position - eye).Length, camera.Near);
                color.A *= Maths.Clamp01((MostCover - cover) / (MostCover - FadingCover));
            }
            sink.Add(mesh, material, Mat4.Compose(position, rotation, size), color);
        }
    }

    /// <summary>Whether each flat particle shows its texture once over, from corner to corner, as the square lays it.</summary>
    private bool LaysWholeTexture(Material material) =>
        material.Tiling == new Vec4(1, 1, 0, 0)
        && material.Scroll == Vec2.Zero
        && OverridesInUse(0)?.Has(Material.TilingName) != true;
}
