/*
 * Steps the registered tweens in three phases of the frame and clears out dead and nested ones
 * when it ends. Run maps the frame phase to a tween phase, and Advance walks the list by index.
 * Removal waits until then because Advance and Tweens.Kill both rely on entries keeping their
 * places while callbacks run.
 */
namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Holds the tweens of one run and advances them, in the order they were made.</summary>
internal sealed class TweenRunner : IFrameSystem
{
    public List<Tween> Tweens { get; } = [];

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Step)
            Advance(TweenPhase.Fixed, Clock.FixedDelta);
        else if (phase == FramePhase.Tweens)
            Advance(TweenPhase.Frame, Clock.UnscaledDelta);
        else if (phase == FramePhase.Cameras)
            Advance(TweenPhase.Late, Clock.UnscaledDelta);
        else if (phase == FramePhase.EndOfFrame)
            Tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    // Tweens that a callback makes here wait for the next frame.
    private void Advance(TweenPhase phase, float unscaledDelta)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            Tween tween = Tweens[i];
            // Checked on every pass, as a tween registers in its constructor, before chained
            // settings such as InPhase apply.
            if (tween.Phase != phase || tween.IsNested)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                // Unlike Kill, this runs no Killed callback after the failure.
                tween.Discard();
                Log.Exception(exception, tween.Target as EngineObject);
            }
        }
    }
}
