namespace Dunegale.Game;

/// <summary>A disaster that wears the whole map down in regular ticks.</summary>
public abstract class WeatherView(DisasterType type) : DisasterView(type)
{
    /// <param name="config">The pace, and the damage to each band.</param>
    /// <param name="dissolvesTop">Parts of the top band vanish when they break, in place of falling.</param>
    protected void DamageBands(WeatherConfigSO config, bool dissolvesTop)
    {
        Buildings.DamageTopPart(config.TopDmg, dissolvesTop);
        Buildings.DamageMiddlePart(config.MiddleDmg, turnOff: false);
        Buildings.DamageBottomPart(config.BottomDmg, turnOff: false);
    }
}
