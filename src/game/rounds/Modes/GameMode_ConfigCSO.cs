/*
 * Pairs a stage's template and visual with a cleared flag that is saved between sessions.
 * ClearStage can set the flag but not lower it; WakeUp resets it to false, and LoadPersistentData
 * then puts back the saved value, so loading has to come after waking.
 */
namespace Dunegale.Game;

/// <summary>One stage of a mode, and whether it is open for play.</summary>
public sealed class GameMode_ConfigCSO : ComposedSO
{
    private const string IsClearKey = "IsClear";

    [Stored]
    internal GameMode_VisualSO _visual = null!;

    [Stored]
    public Template<GamePlayControllerView> Template { get; set; } = null!;
    public GameMode_VisualSO Visual => _visual;
    private bool _isClear;

    public bool IsClear => _isClear;

    public void ClearStage() => _isClear = true;

    public override void WakeUp()
    {
        base.WakeUp();
        _isClear = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(IsClearKey, IsClear);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _isClear = data.Get(IsClearKey, false);
    }
}
