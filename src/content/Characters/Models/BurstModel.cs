using static Dunegale.Content.DollMeshes;

namespace Dunegale.Content;

/// <summary>Builds what a character leaves when it dies: its own blocks, ready to fly apart.</summary>
internal static class BurstModel
{
    // Heavy, because the spin is dealt as an impulse and would make light pieces a blur.
    private const float PieceMass = 8;
    private const float LaunchSpeed = 10;
    private const float Reach = 4;
    private const float Lift = 0.7f;
    private const float Seconds = 3;

    public static void Build(SceneObject root, DollMeshes meshes)
    {
        root.AddChild("Centre", new(0, 0.6f, 0.12f));
        AddPiece(root, meshes.Torso, TorsoOrigin, Vec3.One);
        SceneObject head = AddPiece(root, meshes.Head, HeadOrigin + Vec3.Forward * 0.3f, Vec3.One);
        if (meshes.Eyes is { } eyes)
            head.AddChild("Eyes").Show(eyes, Rig.Paint);
        foreach (Vec3 side in (Vec3[])[Vec3.One, Mirror])
        {
            AddPiece(root, meshes.Arm, ArmOrigin, side);
            AddPiece(root, meshes.Leg, LegOrigin, side);
        }

        ParticleStyle crumbs = ParticleStyles.Debris with
        {
            Bursts = [(0, 16)],
            Colors = [meshes.Accent, meshes.Accent.Lighter(0.4f)],
        };
        root.AddEffect("Crumbs", [crumbs, ParticleStyles.Stars], TorsoOrigin, playOnEnable: true);
        root.Add(
            new ExplosionPart
            {
                _force = PieceMass * LaunchSpeed,
                _radius = Reach,
                _forwardForce = Lift,
            }
        );
        root.Add(new DespawnAfter { _timeToDespawn = Seconds });
    }

    /// <returns>The object that shows the piece.</returns>
    private static SceneObject AddPiece(SceneObject root, Mesh mesh, Vec3 origin, Vec3 side)
    {
        Box bounds = mesh.Bounds;
        SceneObject piece = root.AddChild(mesh.Name, (origin + bounds.Center) * side);
        piece.Layer = GameLayers.Debris;
        piece.Add(new Body { Mass = PieceMass, IsKinematic = true });

        // Hats and tails stick out of the collider, so that the pieces don't start wedged into each other.
        piece.Add(new BoxCollider { Size = bounds.Size * 0.6f, Bounciness = 0.35f });

        SceneObject shrinking = piece.AddChild("Shrinking");
        shrinking.Add(new Dwindle { Seconds = Seconds });
        SceneObject shown = shrinking.AddChild("Mesh", -bounds.Center * side);
        shown.Show(mesh, Rig.Paint).Transform.LocalScale = side;
        return shown;
    }

    /// <summary>Shrinks its object to nothing just before the burst goes back to its pool.</summary>
    private sealed class Dwindle : Component
    {
        private const float ShrinkSeconds = 0.35f;

        [Stored]
        public float Seconds { get; set; }

        protected override void OnEnable() =>
            Transform
                .TweenScale(0.01f, ShrinkSeconds)
                .From(Vec3.One)
                .WithDelay(Seconds - ShrinkSeconds)
                .WithEase(Ease.InBack);

        protected override void OnDisable() => Transform.KillTweens();
    }
}
