namespace Dunegale.Game;

/// <summary>The content of one tab.</summary>
public abstract class ACategory : Component
{
    /// <summary>Builds the content, once.</summary>
    public abstract void Initialize();

    /// <summary>Brings the content up to date.</summary>
    public abstract void Populate();

    public abstract void Selected(bool state);
}
