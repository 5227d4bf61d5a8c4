/*
 * Fills three managers with their prizes: the login track, the play-time steps and the lucky
 * wheel. Each builder lists its entries through a small helper, Day, Step or Piece, which wraps
 * rewards from Boosters and Wardrobe and takes the entry's picture from the reward itself.
 * GameUniverse puts all three managers in its list.
 */
using static Dunegale.Game.BoosterType;

namespace Dunegale.Content;

/// <summary>What the login track, the play-time steps and the lucky wheel give.</summary>
public static class DailyRewards
{
    public static DailyLoginManagerCSO Login => Assets.Once(BuildLogin);
    public static TimeRewardManagerCSO PlayTime => Assets.Once(BuildPlayTime);
    public static LuckySpinManagerCSO Wheel => Assets.Once(BuildWheel);

    /// <summary>
    /// The place in the list is the day, so inserting an entry shifts the ones after it. The
    /// seventh gives four rewards at once.
    /// </summary>
    private static DailyLoginManagerCSO BuildLogin() =>
        new()
        {
            Name = "Login track",
            _id = SaveIds.Login,
            _dailyLoginSO =
            [
                Day(Boosters.Reward(DoubleJump, 2)),
                Day(Boosters.Reward(Shifter, 2)),
                Day(Wardrobe.Reward("Maple")),
                Day(Boosters.Reward(SkipRoad, 3)),
                Day(Boosters.Reward(DoubleJump, 5)),
                Day(Boosters.Reward(Shifter, 5)),
                Day(
                    Wardrobe.Reward("Queen Opal"),
                    Boosters.Reward(DoubleJump, 3),
                    Boosters.Reward(Shifter, 3),
                    Boosters.Reward(SkipRoad, 3)
                ),
            ],
        };

    /// <summary>
    /// Thresholds rise down the list, from 1 minute to 15.
    /// </summary>
    private static TimeRewardManagerCSO BuildPlayTime() =>
        new()
        {
            Name = "Play time",
            _id = SaveIds.PlayTime,
            _timeRewards =
            [
                Step(minutes: 1, Boosters.Reward(DoubleJump, 1)),
                Step(minutes: 3, Boosters.Reward(Shifter, 1)),
                Step(minutes: 6, Boosters.Reward(SkipRoad, 2)),
                Step(minutes: 10, Boosters.Reward(DoubleJump, 3)),
                Step(minutes: 15, Wardrobe.RandomSkin),
            ],
        };

    /// <summary>
    /// The eight chances add up to 1: 0.06 + 0.20 + 0.12 + 0.18 + 0.04 + 0.12 + 0.20 + 0.08. When
    /// one changes, another has to give way to keep that sum.
    /// </summary>
    private static LuckySpinManagerCSO BuildWheel() =>
        new()
        {
            Name = "Lucky wheel",
            _id = SaveIds.Wheel,
            _spinPieceSO =
            [
                Piece(0.06f, Wardrobe.RandomSkin),
                Piece(0.20f, Boosters.Reward(DoubleJump, 1)),
                Piece(0.12f, Boosters.Reward(Shifter, 3)),
                Piece(0.18f, Boosters.Reward(SkipRoad, 1)),
                Piece(0.04f, Wardrobe.Reward("Prickles", closeUp: true)),
                Piece(0.12f, Boosters.Reward(DoubleJump, 3)),
                Piece(0.20f, Boosters.Reward(Shifter, 1)),
                Piece(0.08f, Boosters.Reward(SkipRoad, 3)),
            ],
        };

    /// <summary>
    /// The first reward lends its icon to both states, so the last day shows Queen Opal. An empty
    /// list would throw here.
    /// </summary>
    private static DailyRewardSO Day(params List<RewardSO> rewards) =>
        new()
        {
            rewards = rewards,
            _icon = rewards[0].Icon,
            _claimedIcon = rewards[0].Icon,
        };

    /// <summary>
    /// Stored in seconds: 15 minutes becomes 900.
    /// </summary>
    private static TimeRewardSO Step(int minutes, RewardSO reward) =>
        new()
        {
            _requireTime = minutes * 60,
            _rewards = [reward],
            _icon = reward.Icon,
        };

    private static SpinPieceSO Piece(float chance, RewardSO reward) =>
        new()
        {
            _ratio = chance,
            _value = reward.Value,
            rewards = [reward],
            _icon = reward.Icon,
        };
}
