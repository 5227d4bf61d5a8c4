/*
 * Setup starts an async intro that hides the controls, waits out the overview camera's turn,
 * switches that camera off, fades a blank image away and brings the controls back. Destroying the
 * view cancels the token that the turn is tied to.
 */
namespace Dunegale.Game;

/// <summary>Opens a round with a slow turn of an overview camera, then fades to the game camera and shows the controls.</summary>
public sealed class CameraIntroView : View<CameraController>
{
    private const float FadeTime = 0.5f;
    private static readonly Vec3 FinalAngles = new(0, 90, 0);

    [Stored]
    internal Transform _cameraRoot = null!;

    [Stored]
    internal UiImage _blankImage = null!;

    [Stored]
    internal SceneObject _controllerContainer = null!;

    [Stored]
    internal SceneObject _tutorialContainer = null!;

    [Stored]
    internal ProgressionConfigSO _progressionConfig = null!;

    private CancellationTokenSource? _cts;

    private float _duration => _progressionConfig.IntroTime;

    protected override void OnSetup()
    {
        _cts = new();
        PlayIntro(_cts.Token).Forget();
    }

    protected override void OnDestroy() => _cts?.Cancel();

    private async FrameTask PlayIntro(CancellationToken token)
    {
        ShowControls(false);
        var turn = _cameraRoot.TweenRotation(FinalAngles, _duration, TurnMode.FullTurns).WithEase(Ease.Linear);
        // The registration lasts only as long as the turn, so a later cancel does not kill a
        // finished tween.
        using (token.Register(() => turn.Kill()))
            await turn;
        // Stops a cancelled intro here, before it switches the camera and controls of a scene
        // being torn down.
        token.ThrowIfCancellationRequested();
        _cameraRoot.SceneObject.SetActive(false);
        // No wait separates this from the line above, so the image appears in the same step as the
        // cut.
        _blankImage.SceneObject.SetActive(true);
        await _blankImage.TweenAlpha(0, FadeTime);
        _blankImage.SceneObject.SetActive(false);
        ShowControls(true);
    }

    private void ShowControls(bool shown)
    {
        _controllerContainer.SetActive(shown);
        _tutorialContainer.SetActive(shown);
    }
}
