namespace Dunegale.Game;

/// <summary>Something the player can be given, which knows how to grant itself.</summary>
public abstract class RewardSO : Asset
{
    [Stored]
    internal int _value = 1;

    [Stored]
    internal Sprite _icon = null!;

    [Stored]
    internal string _name = "";

    public int Value => _value;
    public Sprite Icon => _icon;
    public string RewardName => _name;

    public abstract bool CanObtain();

    public abstract void ClaimReward();
}

/// <summary>A number of boosters of one kind.</summary>
public sealed class BoosterRewardSO : RewardSO
{
    [Stored]
    internal BoosterCSO _boosterCSO = null!;

    public override bool CanObtain() => true;

    public override void ClaimReward() => _boosterCSO.AddValue(Value);
}
