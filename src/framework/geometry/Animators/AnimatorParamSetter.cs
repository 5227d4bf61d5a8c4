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
