/*
 * Maps each booster kind to its asset, and lets callers query one straight from the enum value.
 * The extensions look up the current universe's manager on each call, so a universe must be
 * running first.
 */
namespace Dunegale.Game;

/// <summary>Holds one booster of each kind.</summary>
public sealed class BoosterManangerCSO : ComposedSO
{
    [Stored]
    internal EnumDictionary<BoosterType, BoosterCSO> _boosterItems = null!;

    public EnumDictionary<BoosterType, BoosterCSO> BoosterItems => _boosterItems;

    public BoosterCSO GetBooster(BoosterType type) => _boosterItems.Get(type);

    public double GetValue(BoosterType type) => GetBooster(type).Value;
}

/// <summary>Reaches the boosters of the running game.</summary>
public static class BoosterExtensions
{
    private static BoosterManangerCSO Manager => UniverseController.Current.Universe.BoosterMananger;

    public static BoosterCSO GetBooster(this BoosterType type) => Manager.GetBooster(type);

    /// <summary>
    /// The bound is inclusive: owning 1 is enough for 1.
    /// </summary>
    public static bool HasEnough(this BoosterType type, double value) => value <= Manager.GetValue(type);
}
