namespace Dunegale.Game;

/// <summary>The places on a body where a weapon can be worn or held.</summary>
public enum EquipSlotType
{
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    Back,
}

/// <summary>A model's anchors for weapons.</summary>
public sealed class LimbsConfig : Component
{
    /// <summary>In the order of <see cref="EquipSlotType"/>.</summary>
    [Stored]
    internal Transform[] _limbs = [];

    /// <summary>A model without that limb carries the weapon on its body.</summary>
    public Transform GetEquipSlot(EquipSlotType type) => _limbs.ElementAtOrDefault((int)type) ?? Transform;
}
