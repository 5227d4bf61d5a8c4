namespace Dunegale.Game;

/// <summary>Asks for a flight of coins from a point in the world to the counter.</summary>
public delegate void CurrencyEffectHandler(
    CurrencyType type,
    double amount,
    Vec3 spawnPos,
    int count,
    float scale,
    Action? onComplete
);

/// <summary>Reads, earns and spends the currencies of the running game.</summary>
public static class CurrencyExtensions
{
    public static event CurrencyEffectHandler? OnCurrencyVFXPlay
    {
        add => Engine.Local<Listeners>().Effect += value;
        remove => Engine.Local<Listeners>().Effect -= value;
    }

    private static CurrencyManagerCSO Manager => UniverseController.Current.Universe.CurrencyManager;

    public static CurrencyDoubleCSO GetCurrency(this CurrencyType type) => Manager.Currencies[type];

    public static double GetValue(this CurrencyType type) => Manager.GetValue(type);

    public static bool HasEnough(this CurrencyType type, double amount) => amount <= type.GetValue();

    public static void PlusValue(this CurrencyType type, double amount, bool isInvokeChanged)
    {
        if (isInvokeChanged)
            Manager.AddValueChanged(type, amount);
        else
            Manager.AddValue(type, amount);
    }

    /// <summary>Spends the amount if the balance covers it, and tells whether it did.</summary>
    public static bool MinusValue(this CurrencyType type, double amount, bool isInvokeChanged)
    {
        if (!type.HasEnough(Math.Abs(amount)))
            return false;
        type.PlusValue(-amount, isInvokeChanged);
        return true;
    }

    /// <summary>Adds silently, leaving it to the effect to update the counter when its coins arrive.</summary>
    public static void PlusValueWithVFX(
        this CurrencyType type,
        double amount,
        Vec3 spawnPos,
        int count,
        float scale,
        Action? onComplete
    )
    {
        Manager.AddValue(type, amount);
        Engine.Local<Listeners>().Effect?.Invoke(type, amount, spawnPos, count, scale, onComplete);
    }

    private sealed class Listeners
    {
        public CurrencyEffectHandler? Effect { get; set; }
    }
}
