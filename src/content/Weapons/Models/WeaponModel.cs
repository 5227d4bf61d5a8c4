namespace Dunegale.Content;

/// <summary>How a weapon looks and is held. Its grip is at the origin, its top along y and its barrel along z.</summary>
public sealed class WeaponModel
{
    private readonly Func<Sculpt, Sculpt> _shape;

    internal WeaponModel(string name, AnimationGraph graph, Func<Sculpt, Sculpt> shape) =>
        (Name, Graph, _shape) = (name, graph, shape);

    public static Material Paint => Rig.Paint;

    public string Name { get; }

    /// <summary>How a character moves while it has this.</summary>
    public AnimationGraph Graph { get; }

    /// <summary>It sits in each of these as it is, with no offset or turn.</summary>
    public EquipSlotType[] Slots { get; init; } = [EquipSlotType.RightArm];

    /// <summary>Where shots leave, or where a blow lands.</summary>
    public Vec3 Muzzle { get; init; }

    public Mesh Mesh => field ??= _shape(new Sculpt()).Build(Name);
}
