using static Dunegale.Content.DollMeshes;

namespace Dunegale.Content;

/// <summary>Builds a character's model: the shared bones, with its meshes, weapon anchors and trails on them.</summary>
internal static class Rig
{
    // A little light of their own keeps faces readable indoors and under storm skies.
    public static readonly Material Paint = Material.Glowing(Color.White, 0.12f);

    private static readonly Vec3 _centreOfMass = new(0, 0.85f, 0);
    private static readonly Vec3 _waist = new(0, 0.46f, 0);
    private static readonly Vec3 _neck = new(0, 1, 0);
    private static readonly Vec3 _back = new(0, 0.9f, -0.24f);
    private static readonly Vec3 _fist = new(0, -0.4f, 0);

    // A weapon's top points forwards out of a hanging fist, and its barrel along the arm.
    private static readonly Vec3 _gripAngles = new(90, 0, 0);

    // Turned to a preview camera that looks along z, and a little to one side.
    private static readonly Vec3 _shopAngles = new(0, 200, 0);

    public static void Build(SceneObject root, DollMeshes meshes, string burstName)
    {
        SceneObject core = Joint(Joint(root, Bones.Base, Vec3.Zero), Bones.Core, _centreOfMass);
        SceneObject torso = Joint(core, Bones.Torso, _waist);
        SceneObject head = Joint(torso, Bones.Head, _neck);
        Wear(torso, meshes.Torso, TorsoOrigin);
        Wear(head, meshes.Head, HeadOrigin);
        if (meshes.Eyes is { } eyes)
            Wear(Joint(head, Bones.Eyes, HeadOrigin + eyes.Bounds.Center), eyes, HeadOrigin);

        Transform[] anchors =
        [
            Leg(core, Bones.LeftLeg, meshes, Mirror),
            Leg(core, Bones.RightLeg, meshes, Vec3.One),
            Arm(torso, Bones.LeftArm, meshes, Mirror),
            Arm(torso, Bones.RightArm, meshes, Vec3.One),
            Joint(torso, "Back", _back).Transform,
        ];
        root.Add(new LimbsConfig { _limbs = anchors });
        root.Add(new Animator { Graph = CharacterGraphs.Unarmed });

        CharacterVisualConfig look = meshes.Wing is { } wing
            ? new GooseVisualConfig { _wingAnimator = Wings(torso, wing) }
            : new CharacterVisualConfig();
        look._characterName = burstName;
        look._shopEulerAngles = _shopAngles;
        root.Add(look);
    }

    private static Transform Leg(SceneObject core, string bone, DollMeshes meshes, Vec3 side)
    {
        SceneObject leg = Joint(core, bone, LegOrigin * side + _waist);
        Wear(leg, meshes.Leg, LegOrigin * side).LocalScale = side;
        return Joint(leg, "Sole", LegOrigin * side).Transform;
    }

    private static Transform Arm(SceneObject torso, string bone, DollMeshes meshes, Vec3 side)
    {
        SceneObject arm = Joint(torso, bone, ArmOrigin * side);
        Wear(arm, meshes.Arm, ArmOrigin * side).LocalScale = side;

        SceneObject streak = arm.AddChild("Trail", _fist);
        streak.SetActive(false);
        streak.Add(
            new Trail
            {
                Seconds = 0.3f,
                Spacing = 0.06f,
                Width = 0.16f,
                WidthAlong = Curve.Linear((0, 1), (1, 0)),
                ColorAlong = new(
                    (0, Color.White),
                    (0.4f, meshes.Accent.Lighter(0.3f)),
                    (1, meshes.Accent.WithAlpha(0))
                ),
            }
        );
        return arm.AddChild("Grip", _fist, _gripAngles).Transform;
    }

    private static Animator Wings(SceneObject torso, Mesh wing)
    {
        SceneObject wings = Joint(torso, "Wings", _back);
        Wear(wings.AddChild(Bones.LeftWing), wing, _back).LocalScale = Mirror;
        Wear(wings.AddChild(Bones.RightWing), wing, _back);
        wings.SetActive(false);
        return wings.Add(new Animator { Graph = CharacterGraphs.Wings });
    }

    /// <summary>Adds the last bone of a path, at a place given in the standing character's space.</summary>
    private static SceneObject Joint(SceneObject parent, string path, Vec3 place) =>
        parent.AddChild(path[(path.LastIndexOf('/') + 1)..], place - parent.Transform.Position);

    private static Transform Wear(SceneObject bone, Mesh mesh, Vec3 origin) =>
        Joint(bone, "Mesh", origin).Show(mesh, Paint).Transform;
}
