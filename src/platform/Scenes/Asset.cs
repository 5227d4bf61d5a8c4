namespace Dunegale.Platform.Scenes;

/// <summary>Data that lives outside the scenes and is shared, not copied, by the objects that refer to it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>A separate asset with the same stored fields.</summary>
    public virtual Asset Clone()
    {
        Asset copy = Cloner.CloneAsset(this);
        copy.Name = Name;
        return copy;
    }
}
