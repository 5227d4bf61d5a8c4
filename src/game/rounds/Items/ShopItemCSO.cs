namespace Dunegale.Game;

/// <summary>How a shop item is obtained.</summary>
public enum CostType
{
    Ads,
    FinishedCount,
    CantPurchase,
}

/// <summary>Anything with a picture, a name and a price.</summary>
public abstract class ShopItemCSO : ComposedSO
{
    [Stored]
    internal Sprite _icon = null!;

    [Stored]
    internal string _name = "";

    [Stored]
    internal CostType _costType;

    [Stored]
    internal float _price;

    public Sprite Icon => _icon;

    /// <summary>The name the player sees.</summary>
    public override string Name
    {
        get => _name;
        set => _name = value;
    }
    public CostType CostType => _costType;
    public float Price => _price;
}
