/// <summary>The tuning of acid rain.</summary>
[Serializable]
public class AcidRainDataSheet : DataSheet<float, AcidRainDataSheet>
{
    public float damageInterval;
    public int insideDamage;
    public int outsideDamage;
    public int bottomDamage;
    public int middleDamage;
    public int topDamage;

    /// <summary>
    /// Rows are looked up by this value. With intervals 0.5, 1 and 2, FirstValue is the 0.5 row and
    /// LastValue the 2 row; Get(1.5f) throws by default, or gives the 2 row when asked for
    /// LastValue.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of an avalanche.</summary>
[Serializable]
public class AvalancheDataSheet : DataSheet<float, AvalancheDataSheet>
{
    public float minDelay;
    public float maxDelay;
    public int minAmount;
    public int maxAmount;
    public int blockDamage;
    public int characterDamage;

    /// <summary>
    /// Two rows with the same minDelay make Install throw, even if their other columns differ.
    /// </summary>
    internal override float Key => minDelay;
}

/// <summary>The tuning of a blizzard.</summary>
[Serializable]
public class BlizzardDataSheet : DataSheet<float, BlizzardDataSheet>
{
    public float damageInterval;
    public int insideDamage;
    public int outsideDamage;
    public int bottomDamage;
    public int middleDamage;
    public int topDamage;

    /// <summary>
    /// The columns match those of acid rain, but the table belongs to the row type, so both sheets
    /// can use the same interval without a clash.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of the deadly virus.</summary>
[Serializable]
public class DeadlyVirusDataSheet : DataSheet<float, DeadlyVirusDataSheet>
{
    public float minDelay;
    public float maxDelay;
    public int minAmount;
    public int maxAmount;
    public float damageInterval;
    public int characterDamage;

    /// <summary>
    /// The key is minDelay although the sheet also has a damageInterval, so rows may share an
    /// interval but not a minimum delay.
    /// </summary>
    internal override float Key => minDelay;
}

/// <summary>The tuning of an earthquake.</summary>
[Serializable]
public class EarthquakeDataSheet : DataSheet<float, EarthquakeDataSheet>
{
    public float damageInterval;
    public int bottomDamage;
    public int middleDamage;
    public int topDamage;

    /// <summary>
    /// The table stores the key as it was at installation; changing damageInterval on an installed
    /// row does not move the row to a new key.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of a fire.</summary>
[Serializable]
public class FireDataSheet : DataSheet<float, FireDataSheet>
{
    public float damageInterval;
    public int blockDamage;
    public int neighborBlockDamage;
    public int characterDamage;
    public float burnDuration;
    public float burnInterval;

    /// <summary>
    /// Of the three time columns only damageInterval identifies a row; burnDuration and
    /// burnInterval may repeat.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of a flash flood.</summary>
[Serializable]
public class FlashFloodDataSheet : DataSheet<float, FlashFloodDataSheet>
{
    public float damageInterval;
    public int blockDamage;
    public int characterDamage;

    /// <summary>
    /// Float keys match exactly, so an interval that was computed can miss its row through
    /// rounding; pass the value as the sheet gives it.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of a meteor shower.</summary>
[Serializable]
public class MeteorShowerDataSheet : DataSheet<float, MeteorShowerDataSheet>
{
    public float minDelay;
    public float maxDelay;
    public int minAmount;
    public int maxAmount;

    /// <summary>
    /// SetDictionary orders rows by this value, so FirstValue is the row with the shortest minimum
    /// delay, wherever it stands in the sheet.
    /// </summary>
    internal override float Key => minDelay;
}

/// <summary>The tuning of a thunderstorm.</summary>
[Serializable]
public class ThunderStormDataSheet : DataSheet<float, ThunderStormDataSheet>
{
    public float damageInterval;
    public float explosionForce;
    public float explosionRadius;
    public int characterDamage;
    public int blockDamage;

    /// <summary>
    /// Force, radius and damage are no part of the key, so rows that differ in those alone are
    /// refused as duplicates.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of a tornado.</summary>
[Serializable]
public class TornadoDataSheet : DataSheet<float, TornadoDataSheet>
{
    public float damageInterval;
    public int blockDamage;
    public int characterDamage;

    /// <summary>
    /// Rows that leave damageInterval unset share the key 0, and the second one makes Install
    /// throw.
    /// </summary>
    internal override float Key => damageInterval;
}

/// <summary>The tuning of a tsunami.</summary>
[Serializable]
public class TsunamiDataSheet : DataSheet<int, TsunamiDataSheet>
{
    public int blockDamage;
    public int characterDamage;

    /// <summary>
    /// With no time column, the sheet is keyed by an int, its block damage. Rows of 10 and 20 can
    /// be installed together, but two rows of 10 with different character damage cannot.
    /// </summary>
    internal override int Key => blockDamage;
}

/// <summary>The tuning of a volcanic eruption.</summary>
[Serializable]
public class VolcanoticEruptionDataSheet : DataSheet<float, VolcanoticEruptionDataSheet>
{
    public float minDelay;
    public float maxDelay;
    public int minAmount;
    public int maxAmount;

    /// <summary>
    /// maxDelay is not compared with minDelay when the table is installed, so a row with the two
    /// reversed is accepted as it is.
    /// </summary>
    internal override float Key => minDelay;
}

/// <summary>The tuning of a sandstorm.</summary>
[Serializable]
public class SandstormDataSheet : DataSheet<float, SandstormDataSheet>
{
    public float damageInterval;
    public int bottomDamage;
    public int middleDamage;
    public int topDamage;

    /// <summary>
    /// Deserialize installs this sheet after the other disasters, so a repeated interval here
    /// throws with their new tables already in place.
    /// </summary>
    internal override float Key => damageInterval;
}
