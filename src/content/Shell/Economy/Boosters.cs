/*
 * Builds the booster manager from one table of kinds, and hands out single boosters and rewards
 * that point at them. Of and Reward go through Manager, so a reward refers to a booster that the
 * manager holds, not to a copy.
 */
namespace Dunegale.Content;

/// <summary>The three boosters: what they are called, how they look and how long they last.</summary>
public static class Boosters
{
    /// <summary>
    /// BuildManager and Reward index this by type, so a type without a row throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<BoosterType, (string SaveId, string Name, Sprite Icon, int Seconds)> _kinds =
        new()
        {
            [BoosterType.DoubleJump] = (SaveIds.DoubleJump, "Double jump", Icons.DoubleJump, 20),
            [BoosterType.Shifter] = (SaveIds.Shifter, "Shifter", Icons.Shifter, 15),
            [BoosterType.SkipRoad] = (SaveIds.Skip, "Skip", Icons.Skip, 2),
        };

    public static BoosterManangerCSO Manager => Assets.Once(BuildManager);

    public static BoosterCSO Of(BoosterType type) => Manager.GetBooster(type);

    /// <summary>
    /// The count becomes the reward's value; name and icon come from the table.
    /// </summary>
    public static BoosterRewardSO Reward(BoosterType type, int count) =>
        new()
        {
            _name = _kinds[type].Name,
            _icon = _kinds[type].Icon,
            _value = count,
            _boosterCSO = Of(type),
        };

    private static BoosterManangerCSO BuildManager()
    {
        // The same objects serve as the manager's children and as its lookup by type.
        var boosters = EnumDictionary<BoosterType, BoosterCSO>.From(type =>
            new()
            {
                Name = _kinds[type].Name,
                _id = _kinds[type].SaveId,
                _duration = _kinds[type].Seconds,
            }
        );
        return new()
        {
            Name = "Boosters",
            _id = SaveIds.Boosters,
            _children = [.. boosters.Values],
            _boosterItems = boosters,
        };
    }
}
