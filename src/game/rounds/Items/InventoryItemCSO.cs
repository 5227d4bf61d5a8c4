/*
 * Keeps an equipped index and, above it, an optional trial index that hides it until the trial
 * ends. Only the equipped index is saved and loaded.
 */
namespace Dunegale.Game;

/// <summary>A collection of which one entry is worn, or tried on.</summary>
public interface IEquipManager
{
    int CurrentEquippedID { get; }

    void Equip(int idx);

    void Try(int idx);
}

/// <summary>Remembers which entry of a collection is equipped.</summary>
public abstract class InventoryItemCSO : ComposedSO, IEquipManager
{
    private const string EquippedKey = "CurrentEquippedID";
    private const int NoTrial = -1;

    private int _currentEquippedID;
    private int _trialID = NoTrial;

    /// <summary>
    /// With 2 equipped, Try(5) makes this 5 and Tried() brings back 2; Equip(5) would make 5 stay.
    /// </summary>
    public virtual int CurrentEquippedID => _trialID != NoTrial ? _trialID : _currentEquippedID;

    public virtual void Equip(int idx)
    {
        _currentEquippedID = idx;
        Tried();
    }

    public virtual void Try(int idx) => _trialID = idx;

    public void Tried() => _trialID = NoTrial;

    public override void Setup()
    {
        base.Setup();
        Tried();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _currentEquippedID = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        // Writes the field, not the property, since the property would store a skin that is merely
        // being tried on.
        data.Set(EquippedKey, _currentEquippedID);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _currentEquippedID = data.Get(EquippedKey, 0);
    }
}
