namespace Dunegale.Game;

/// <summary>Rewards that are granted together under one picture: a login day, a play-time step or a wheel piece.</summary>
public abstract class RewardBundleSO : Asset
{
    [Stored]
    internal Sprite _icon = null!;

    public Sprite Icon => _icon;
    public abstract IReadOnlyList<RewardSO> Rewards { get; }

    public void ClaimReward()
    {
        foreach (var reward in Rewards)
            reward.ClaimReward();
    }
}
