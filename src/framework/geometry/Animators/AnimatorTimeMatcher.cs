namespace Corvane;

/// <summary>Keeps animators in step with one, by handing them its normalised time as a parameter.</summary>
public class AnimatorTimeMatcher : Component
{
    public Animator? baseAnimator;
    public List<TargetAnimator> targetAnimators = [];

    protected override void OnUpdate()
    {
        if (baseAnimator == null)
            return;
        var time = baseAnimator.GetState().NormalizedTime;
        foreach (var target in targetAnimators)
        {
            if (target.animator != null)
                target.animator.SetFloat(target.paramName, time);
        }
    }

    /// <summary>A follower, and the parameter that it takes its time from.</summary>
    [Serializable]
    public class TargetAnimator
    {
        public Animator? animator;
        public string paramName = "atm_norm_time";
    }
}
