/*
 * FadeToView runs Fade to full cover, switches the views while the image hides them, then runs
 * Fade back to clear; a null view is simply skipped.
 */
using System.Collections;

namespace Dunegale.Publisher;

/// <summary>Swaps two views behind a full-screen image that fades in and out.</summary>
public sealed class FadeView : Component
{
    public UiImage fadeImage = null!;
    public float fadeDuration = 0.5f;

    public void FadeToView(SceneObject? currentView, SceneObject? nextView)
    {
        SceneObject.SetActive(true);
        StartRoutine(FadeRoutine(currentView, nextView));
    }

    public IEnumerator Fade(float targetAlpha)
    {
        float start = fadeImage.Alpha;
        // A duration of 0 skips the loop, so the division below never meets it; with 0.5, a
        // quarter of a second in is halfway.
        for (float elapsed = 0; elapsed < fadeDuration; )
        {
            elapsed += Clock.Delta;
            SetAlpha(Maths.Lerp(start, targetAlpha, elapsed / fadeDuration));
            yield return null;
        }
        // The last step can overshoot, as 0.51 / 0.5 does, so the exact target is set here.
        SetAlpha(targetAlpha);
    }

    public void SetAlpha(float a) => fadeImage.Alpha = a;

    protected override void OnWake() => SetAlpha(0);

    private IEnumerator FadeRoutine(SceneObject? currentView, SceneObject? nextView)
    {
        yield return Fade(1);
        if (currentView != null)
            currentView.SetActive(false);
        if (nextView != null)
            nextView.SetActive(true);
        yield return Fade(0);
    }
}
