namespace Dunegale.Game;

/// <summary>Counts wins and gives away the next locked character every few of them.</summary>
public sealed class SkinGivingCSO : ComposedSO
{
    private const string TotalWinKey = "TotalWin";

    [Stored]
    internal int _requireWin = 5;

    private int _totalWin;

    /// <summary>The next gift, or none when every character is owned.</summary>
    public CharacterCSO? GetCharacter() =>
        UniverseController.Current.Universe.SkinManager.GetLockedCharacters().FirstOrDefault();

    /// <summary>The fill of the gift bar, counting the round just played when it was won.</summary>
    public float Progress(bool isWin)
    {
        // Without wins per gift the bar stays empty, where the remainder would divide by zero.
        if (_requireWin == 0)
            return 0;
        int towardsGift = (_totalWin + (isWin ? 1 : 0)) % _requireWin;
        return isWin && towardsGift == 0 ? 1 : (float)towardsGift / _requireWin;
    }

    public void SetWinGame()
    {
        _totalWin++;
        if (_requireWin != 0 && _totalWin % _requireWin == 0)
            GetCharacter()?.Purchase();
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _totalWin = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(TotalWinKey, _totalWin);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _totalWin = data.Get(TotalWinKey, 0);
    }
}
