/*
 * Ties three hints to three inputs: the move joystick, the camera joystick and the jump. Setup
 * starts the phase if it may, showing the hints and hiding the distractions, and subscribes to the
 * inputs. Each input goes to Answer, which hides its hint and completes the phase once none is
 * left. Teardown has to remove the same handlers that setup added.
 */
namespace Dunegale.Game;

/// <summary>Shows three hints, and completes the first lesson when each has been answered, in any order.</summary>
public sealed class TutorialMoveControlView : View<TutorialMoveControl>
{
    [Stored]
    internal SceneObject _moveJoystick = null!;

    [Stored]
    internal SceneObject _moveCamera = null!;

    [Stored]
    internal SceneObject _pressJump = null!;

    /// <summary>Parts of the screen that would distract from the lesson.</summary>
    [Stored]
    internal List<SceneObject> _hideGO = [];

    private GamePlayController Round => Data.GamePlayController;
    private SceneObject[] Hints => field ??= [_moveJoystick, _moveCamera, _pressJump];

    protected override void OnSetup()
    {
        base.OnSetup();
        if (Data.MoveControlPhase.CanStartPhase())
        {
            Data.MoveControlPhase.StartPhase();
            ShowLesson(true);
        }
        Round.MoveJoystick.PointerDragEvent += OnMoved;
        Round.CameraJoystick.PointerDragEvent += OnLooked;
        Round.PlayerController.Player.Jump.OnJump += OnJumped;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Round.MoveJoystick.PointerDragEvent -= OnMoved;
        Round.CameraJoystick.PointerDragEvent -= OnLooked;
        Round.PlayerController.Player.Jump.OnJump -= OnJumped;
    }

    private void OnMoved(PointerData pointer) => Answer(_moveJoystick);

    private void OnLooked(PointerData pointer) => Answer(_moveCamera);

    private void OnJumped() => Answer(_pressJump);

    private void Answer(SceneObject hint)
    {
        hint.SetActive(false);
        // After a jump, two hints are still up and the phase goes on; the last answer finds none.
        // Input keeps arriving after that, and IsCompleted stops it from completing the phase
        // again.
        if (Array.Exists(Hints, static other => other.ActiveSelf) || Data.MoveControlPhase.IsCompleted)
            return;
        Data.MoveControlPhase.ForceComplete();
        ShowLesson(false);
    }

    private void ShowLesson(bool running)
    {
        // Hints and distractions take opposite states, so the same method opens the lesson and
        // closes it.
        foreach (var hint in Hints)
            hint.SetActive(running);
        foreach (var distraction in _hideGO)
            distraction.SetActive(!running);
    }
}
