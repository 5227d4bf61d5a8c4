namespace Corvane;

/// <summary>Lets bound events set one parameter of the first active animator on or below its object.</summary>
public class AnimatorParamSetter : Component
{
    public string paramName = "";

    private Animator? _animator;

    private Animator? Animator => this.AutoGetAndCache(ref _animator);

    public void SetBool(bool value) => Animator?.SetBool(paramName, value);

    public void SetInt(int value) => Animator?.SetInt(paramName, value);

    public void SetFloat(float value) => Animator?.SetFloat(paramName, value);
}

/// <summary>Puts copies of one animation out of step, through a random parameter on its object's animator.</summary>
public class AnimatorRandomOffset : Component
{
    public string paramName = "cycleOffset";

    protected override void OnStart() => Get<Animator>()?.SetFloat(paramName, Rng.Cosmetic.Value);
}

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

/// <summary>Marks an animator that is meant to keep its state while inactive, as every animator here does.</summary>
public class AnimatorMaintainState : Component;
