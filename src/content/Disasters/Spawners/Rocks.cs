/*
 * Build turns an empty object into a falling rock: a trigger with a body, the given rock
 * component, a landing marker and a burning look. Blast is the separate template for the
 * explosion, whose shake and sound go off as it comes on and which removes itself afterwards.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>What the meteors and the volcano's rocks share: a burning lump, and the blast it ends in.</summary>
internal static class Rocks
{
    public static Template<ParticleEffect> Blast { get; } =
        new(
            Hazard.BlastEffect,
            root =>
            {
                root.Transform.LocalScale = Vec3.One * 1.4f;
                root.MakeEffect(Effects.Blast);
                // The shake fades evenly with distance, the sound by the square: 16 units away the
                // camera shakes by 0.8 degrees, and at 30 units the sound plays at a quarter of
                // its volume.
                root.Add(
                    new Tremor
                    {
                        Strength = 1.6f,
                        Reach = 32,
                        Once = true,
                    }
                );
                root.Add(new DistantSound { Sound = SoundNames.Explosion, Reach = 60 });
                root.Add(new DespawnAfter { _timeToDespawn = 2.5f });
            }
        );

    private static Mesh Lump { get; } =
        new MeshBuilder()
            .Sphere(0.46f, Color.Hex(0xFF8A1E), 8)
            .Sphere(0.3f, Color.Hex(0x7A5350), 5)
            .Faceted()
            .At(0, 0.14f, 0.22f)
            .Around(4)
            .Sphere(0.3f, Color.Hex(0x654347), 5)
            .Faceted()
            .At(0.14f, -0.2f, 0.14f)
            .Around(3)
            .Build("Rock");

    /// <summary>
    /// With no rate over time, flames are shed by distance covered, so the tail stays equally dense
    /// at any speed.
    /// </summary>
    private static ParticleStyle Tail =>
        ParticleStyles.Flames with
        {
            Rate = 0,
            RatePerUnit = 3.5f,
            Emitter = Emitter.Sphere(0.15f),
            Speed = 0.3f,
            Gravity = 0,
            Lifetime = (0.3f, 0.5f),
            Size = (0.7f, 1),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.1f)),
        };

    /// <summary>A falling trigger of one unit across, times <paramref name="size"/>.</summary>
    public static void Build(SceneObject root, ExplodingRock rock, float size)
    {
        root.Tag = TagName.MissileTag;
        root.Layer = GameLayers.Missile;
        root.Add(new SphereCollider { Radius = size / 2, IsTrigger = true });
        root.Add<Body>();
        root.Add(rock);
        // Has to follow the body, which the marker requires from this object. It also copies the
        // blast radius now, so a later change to the rock's radius would not reach the ring.
        ImpactMarker.AddTo(root, rock.explosionRadius);
        root.Add(new DespawnAfter { _timeToDespawn = 4.5f });

        SceneObject look = root.AddChild("Look");
        // Only the look is scaled. The root keeps its scale, as the collider already has the size
        // worked in, 0.85 for a meteor of 1.7, and the marker's ring would otherwise grow too.
        look.Transform.LocalScale = Vec3.One * size;
        look.Show(Lump, Solid);
        look.AddEffect("Tail", [Tail], playOnEnable: true);
    }
}
