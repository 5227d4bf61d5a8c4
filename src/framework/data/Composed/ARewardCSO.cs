namespace Corvane;

/// <summary>A quantity of something to be given, with its picture.</summary>
public class ARewardCSO : IntCSO
{
    [Stored]
    protected internal Sprite? _icon;

    [Stored]
    protected internal int _number;

    public Sprite? Icon => _icon;

    public override int Value => _number;

    public void SetRewardQuantity(int quantity) => _number = quantity;

    public virtual void ClaimReward() { }
}

/// <summary>A quantity of coins, which whoever offers it pays out.</summary>
public class VariableCoinRewardCSO : ARewardCSO;
