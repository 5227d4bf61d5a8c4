namespace Dunegale.Game;

/// <summary>The usual camera control, which holds still while a blind shoot's shots are fired.</summary>
public sealed class CameraControllerMoveView : CameraTurnView
{
    private bool _forceStop;

    protected override bool IsFrozen => _forceStop;
    private MapBlindShoot BlindShoot => Data.MapController.MapBlindShoot;

    protected override void OnSetup()
    {
        base.OnSetup();
        BlindShoot.OnSetupRound += Data_OnSetupRound;
        BlindShoot.OnStartRound += Data_OnStartRound;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        BlindShoot.OnSetupRound -= Data_OnSetupRound;
        BlindShoot.OnStartRound -= Data_OnStartRound;
    }

    private void Data_OnSetupRound() => _forceStop = false;

    private void Data_OnStartRound() => _forceStop = true;
}

/// <summary>A camera control that lets the player look round even while the shots are fired.</summary>
public sealed class CameraControllerMoveView_BlindShoot : CameraTurnView;
