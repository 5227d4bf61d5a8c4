namespace Dunegale.Platform.Tweens;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>The settings of a tween, as calls that chain. A callback replaces the one set before; null clears it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            tween.EaseCurve = null;
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all: 0 means once, <see cref="Tween.Forever"/> without end.</summary>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = count == 0 ? 1 : count;
            tween.LoopMode = mode;
            return tween;
        }

        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        public T WithTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithTimeScale(float scale)
        {
            tween.TimeScale = scale;
            return tween;
        }

        /// <summary>Ends the tween silently when <paramref name="owner"/> is destroyed.</summary>
        public T TiedTo(EngineObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Runs in real time, whatever the game's time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T InPhase(TweenPhase phase)
        {
            tween.Phase = phase;
            return tween;
        }

        /// <summary>Reads the end value as an offset from the start value.</summary>
        public T Relative(bool relative = true)
        {
            tween.IsRelative = relative;
            return tween;
        }

        /// <summary>Keeps the tween alive when it completes, so that it can be restarted or retargeted.</summary>
        public T Reusable(bool reusable = true)
        {
            tween.IsReusable = reusable;
            return tween;
        }

        /// <summary>Called as each run begins, after the delay.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Called when the tween is killed, which includes the end of one that is not reusable.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
