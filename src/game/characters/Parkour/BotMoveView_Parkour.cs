namespace Dunegale.Game;

/// <summary>Runs a course bot as the player runs, from replayed stick input.</summary>
public sealed class BotMoveView_Parkour : RunnerView<BotMove>
{
    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnKeyPressed += Data_OnKeyPressed;
        Owner.Died.OnDied += Data_OnDied;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnKeyPressed -= Data_OnKeyPressed;
        Owner.Died.OnDied -= Data_OnDied;
    }

    private void Data_OnKeyPressed(KeyEvent sample)
    {
        DesiredDirection = sample.desiredDirection;
        JoystickInput = sample.joystickInput;
        Data.SetIsMove(JoystickInput.LengthSquared > 0);
        if (sample.isJump && !Owner.Jump.IsJumping)
            Owner.Jump.InvokeOnJump();
    }

    private void Data_OnDied() => Data.SetIsMove(false);
}
