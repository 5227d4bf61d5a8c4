/*
 * Builds one jointed puppet as a template and shows three copies of it. BuildPuppet hangs limbs on
 * one another through Limb, adds a dance clip that finds them by their names, and ends with the
 * doll component that ties them together. Ragdolls then treats each copy differently, and the
 * driven and limp ones reach their final look while Exhibit waits after the build.
 */
using Corvane.Doll;
using Ragdoll = Corvane.Doll.Doll;

namespace Dunegale.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// The clip, the pose template and both requests for the pose use this one name, and they have
    /// to agree for the pose to be found.
    /// </summary>
    private const string Dance = nameof(Dance);

    /// <summary>
    /// BuildPuppet reads this field for the pose holder, so it has to run after the field is
    /// assigned, not while the template is being constructed.
    /// </summary>
    private static readonly Template<Ragdoll> _puppet = new("Puppet", BuildPuppet);

    /// <summary>The first is put into a pose, the second is pulled into the same one by its joints, the third falls.</summary>
    private static void Ragdolls(SceneObject stage, Camera camera)
    {
        Aim(camera, new(0, 1.1f, 0), pitch: 14, distance: 7);
        Ragdoll set = _puppet.Instantiate(new(-2.4f, 0, 0), Quat.Identity);
        set.Solidify(true);
        set.SetToPose(Dance);

        Ragdoll driven = _puppet.Instantiate(Vec3.Zero, Quat.Identity);
        // Here only the hip is made solid, not the whole doll as above. The other limbs stay free
        // for the joints to pull.
        driven.hip!.Solidify(true);
        driven.FollowPose(Dance, new(spring: 600, damp: 20, maxForce: 9999));

        SceneObject crate = stage.AddChild("Crate", new(2.4f, 0.25f, 0.3f));
        crate.Show(new MeshBuilder().Box(1.2f, 0.5f, 0.7f, Palette.Wood).Build());
        crate.Add(new BoxCollider { Size = new(1.2f, 0.5f, 0.7f) });
        // It starts tilted by 65 degrees and close to the crate, whose top is at 0.5, so it comes
        // down across it.
        Ragdoll limp = _puppet.Instantiate(new(2.4f, 0.7f, -0.9f), Quat.Euler(65, 10, 0));
        limp.Loosen();
    }

    private static void BuildPuppet(SceneObject root)
    {
        SceneObject hip = Limb(root, "Hip", new(0, 1, 0), new(0, 0, 0), new(0.42f, 0.2f, 0.24f), Palette.Navy);
        SceneObject spine = Limb(
            hip,
            "Spine",
            new(0, 0.1f, 0),
            new(0, 0.26f, 0),
            new(0.46f, 0.52f, 0.26f),
            Palette.Red
        );
        SceneObject head = Limb(spine, "Head", new(0, 0.54f, 0), new(0, 0.2f, 0), Vec3.One * 0.38f, Palette.Peach);
        head.AddChild("Face")
            .Show(
                new MeshBuilder()
                    .Sphere(0.035f, Palette.Iron)
                    .At(0.08f, 0.24f, -0.19f)
                    .Mirrored()
                    .Box(0.14f, 0.03f, 0.02f, Palette.Brick)
                    .At(0, 0.11f, -0.19f)
                    .Build()
            );
        // x is 1 or -1 and flips the sideways offsets, so one set of numbers serves both sides.
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Left", 1), ("Right", -1)])
        {
            SceneObject arm = Limb(
                spine,
                side + "Arm",
                new(x * 0.32f, 0.46f, 0),
                new(0, -0.15f, 0),
                new(0.15f, 0.38f, 0.15f),
                Palette.Red
            );
            Limb(arm, side + "ForeArm", new(0, -0.34f, 0), new(0, -0.17f, 0), new(0.13f, 0.36f, 0.13f), Palette.Peach);
            SceneObject thigh = Limb(
                hip,
                side + "UpLeg",
                new(x * 0.12f, -0.08f, 0),
                new(0, -0.21f, 0),
                new(0.19f, 0.45f, 0.2f),
                Palette.Blue
            );
            Limb(thigh, side + "Leg", new(0, -0.43f, 0), new(0, -0.22f, 0), new(0.16f, 0.48f, 0.17f), Palette.Sky);
        }

        // The paths are the limb names from root down. Renaming or rehanging a limb means changing
        // them here too.
        AnimationClip dance = new ClipBuilder(Dance, 1)
            .Turn("Hip/Spine", 0, 0, -14)
            .Turn("Hip/Spine/Head", 0, 0, -12)
            .Turn("Hip/Spine/LeftArm", 0, 0, 130)
            .Turn("Hip/Spine/LeftArm/LeftForeArm", 0, 0, 45)
            .Turn("Hip/Spine/RightArm", 0, 0, -70)
            .Turn("Hip/Spine/RightArm/RightForeArm", 0, 0, 75)
            .Turn("Hip/RightUpLeg", 0, 0, -70)
            .Turn("Hip/RightUpLeg/RightLeg", 0, 0, 75)
            .Build();
        Ragdoll doll = root.Add(
            new Ragdoll
            {
                poseHolder = new() { dollTemplate = _puppet, templates = [new() { name = Dance, clip = dance }] },
            }
        );
        // Bake and DistributeMass come last, when all the limbs and the doll itself are in place.
        root.Bake();
        doll.DistributeMass();
    }

    /// <summary>
    /// pivot is where the limb turns, measured from its parent, and centre is where its box sits
    /// from there. A forearm has its box centred 0.17 below the pivot and 0.36 high, so it turns
    /// about its upper end.
    /// </summary>
    private static SceneObject Limb(SceneObject parent, string name, Vec3 pivot, Vec3 centre, Vec3 size, Color color)
    {
        SceneObject limb = parent.AddChild(name, pivot);
        limb.Show(new MeshBuilder().Box(size, color).At(centre).Build());
        limb.Add(new BoxCollider { Center = centre, Size = size });
        limb.Add<Body>();
        // The root has no Body, so the hip gets no joint and is the free end of the chain. Any
        // other limb needs its parent's Body to exist already.
        if (parent.Get<Body>() is { } above)
            limb.Add(new Joint { ConnectedBody = above });
        limb.Add<Bodypart>();
        return limb;
    }
}
