namespace Corvane;

/// <summary>Puts copies of one animation out of step, through a random parameter on its object's animator.</summary>
public class AnimatorRandomOffset : Component
{
    public string paramName = "cycleOffset";

    protected override void OnStart() => Get<Animator>()?.SetFloat(paramName, Rng.Cosmetic.Value);
}
