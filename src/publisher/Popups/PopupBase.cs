/*
 * Scales a popup in and out with one animation routine at a time. Show and Hide change IsShown at
 * once, then Animate stops the running routine and starts Scale, which calls OnShown or OnHidden
 * when it finishes. An interrupted animation therefore never reaches its closing step.
 */
using System.Collections;

namespace Dunegale.Publisher;

/// <summary>A popup of the publisher layer, apart from the game's own queue, that scales in and out.</summary>
public class PopupBase : Component
{
    public SceneObject root = null!;
    public Transform popup = null!;
    public float animDuration = 0.25f;
    public float showStartScale = 0.85f;
    public float hideEndScale = 0.85f;
    public bool useUnscaledTime = true;
    public bool restartOnShow = true;

    private Routine? _animRoutine;

    public bool IsShown { get; private set; }

    public virtual void Show()
    {
        if (IsShown && !restartOnShow)
            return;
        IsShown = true;
        // Set before the root becomes active, so the popup does not appear at its old scale.
        SetScale(showStartScale);
        root.SetActive(true);
        Animate(1, OnShown);
    }

    public virtual void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        Animate(
            hideEndScale,
            () =>
            {
                OnHidden();
                root.SetActive(false);
            }
        );
    }

    /// <summary>
    /// Skips the animation and OnHidden, so a subclass that cleans up there gets no call.
    /// </summary>
    public void ForceHideImmediate()
    {
        StopRoutine(_animRoutine);
        IsShown = false;
        SetScale(hideEndScale);
        root.SetActive(false);
    }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected override void OnWake() => ForceHideImmediate();

    private void Animate(float to, Action done)
    {
        StopRoutine(_animRoutine);
        // Starts from the present scale, so a Hide during a Show does not jump.
        _animRoutine = StartRoutine(Scale(popup.LocalScale.X, to, done));
    }

    private IEnumerator Scale(float from, float to, Action done)
    {
        for (float elapsed = 0; elapsed < animDuration; )
        {
            elapsed += useUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
            float left = 1 - Maths.Clamp01(elapsed / animDuration);
            // Fast at first, then slowing: at half time left is 0.5 and the progress 0.75, so 0.85
            // to 1 stands at 0.9625.
            SetScale(Maths.Lerp(from, to, 1 - left * left));
            yield return null;
        }
        // Lands on the exact end, also for a duration of 0, which skips the loop and its division.
        SetScale(to);
        done();
    }

    private void SetScale(float scale) => popup.LocalScale = Vec3.One * scale;
}
