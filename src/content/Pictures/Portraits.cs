namespace Dunegale.Content;

/// <summary>The pictures of the characters.</summary>
public static class Portraits
{
    private static readonly Sprite[] _all =
    [
        .. Cast.All.Select(member =>
            Photo.Of(member.Name, 320, 320, (stage, camera) => Arrange(member, stage, camera))
        ),
    ];

    public static Sprite Of(CastMember member) => _all[member.Id];

    /// <summary>The head and shoulders, for a small place such as a piece of the wheel.</summary>
    public static Sprite CloseUpOf(CastMember member) =>
        Photo.Of(
            $"{member.Name} close up",
            160,
            160,
            (stage, camera) =>
            {
                stage.Pose(member, AnimationState.Idle, 0, heading: 198);
                camera.Aim(new(0, 1.42f, 0), new(6, 0, 0), 1.38f);
            }
        );

    /// <summary>Puts a character on a stage, frozen at a moment of one of its animations.</summary>
    public static Transform Pose(
        this SceneObject stage,
        CastMember member,
        AnimationState state,
        float moment,
        Vec3 position = default,
        float heading = 180
    )
    {
        var model = member.Model.Instantiate(position, Quat.Euler(0, heading, 0), stage.Transform);
        model.Animator.Play(state.ToString(), normalizedTime: moment);
        model.Animator.Advance(0.01f);
        return model.Transform;
    }

    /// <summary>Puts a weapon in a posed character's hand.</summary>
    public static Transform Holding(this Transform figure, WeaponModel weapon)
    {
        figure.Require<LimbsConfig>().GetEquipSlot(weapon.Slots[0]).SceneObject.Show(weapon.Mesh, WeaponModel.Paint);
        return figure;
    }

    private static void Arrange(CastMember member, SceneObject stage, Camera camera)
    {
        stage.Pose(member, AnimationState.Idle, 0, heading: 198);
        camera.Aim(new(0, 1.05f, 0), new(6, 0, 0), 2.3f);
    }
}
