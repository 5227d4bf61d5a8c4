namespace Dunegale.Game;

/// <summary>Rewards that are granted together under one picture: a login day, a play-time step or a wheel piece.</summary>
public abstract class RewardBundleSO : Asset
{
    [Stored]
    internal Sprite _icon = null!;

    [Stored]
    internal List<RewardSO> _rewards = [];

    public Sprite Icon => _icon;
    public IReadOnlyList<RewardSO> Rewards => _rewards;

    public void ClaimReward()
    {
        foreach (var reward in _rewards)
            reward.ClaimReward();
    }
}
