/*
 * Changes a material's alpha over time in a routine that alternates between fading in and fading
 * out. With the default times, each fade takes about 1 second and is followed by 3 seconds of
 * rest. If _isLoop is off after the starting delay, no fade runs at all.
 */
using System.Collections;

namespace Dunegale.Game;

/// <summary>Fades an object in and out in turn; while it is out, its object is off.</summary>
public sealed class SwitchFade : Component
{
    [Stored]
    internal bool _isLoop;

    [Stored]
    internal MeshRenderer? objectRenderer;

    [Stored]
    internal float timeStart;

    [Stored]
    internal float fadeDuration = 1;

    [Stored]
    internal float delayBetweenLoops = 3;

    [Stored]
    internal bool isFadingIn = true;

    protected override void OnEnable()
    {
        if (objectRenderer == null)
            Log.Error("Renderer not found!", this);
        else
            StartRoutine(FadeLoop(objectRenderer.SceneObject, objectRenderer.OwnMaterial));
    }

    private IEnumerator FadeLoop(SceneObject target, Material material)
    {
        yield return Wait.Seconds(timeStart);
        while (_isLoop)
        {
            // The object must be on before a fade in, or nothing would be seen of it; after a fade
            // out it goes off only once the fade has ended.
            if (isFadingIn)
                target.SetActive(true);
            yield return isFadingIn ? Fade(material, 0, 1) : Fade(material, 1, 0);
            target.SetActive(isFadingIn);
            isFadingIn = !isFadingIn;
            yield return Wait.Seconds(delayBetweenLoops);
        }
    }

    private IEnumerator Fade(Material material, float from, float to)
    {
        for (float elapsed = 0; elapsed < fadeDuration; )
        {
            elapsed += Clock.Delta;
            material.Color = material.Color.WithAlpha(Maths.Lerp(from, to, elapsed / fadeDuration));
            yield return null;
        }
        // Lands exactly on the target whatever the last frame's length, and sets it at once when
        // fadeDuration is 0.
        material.Color = material.Color.WithAlpha(to);
    }
}
