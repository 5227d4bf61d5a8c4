namespace Corvane.MonoAnim;

/// <summary>Fades a component, which is looked for on this object when none is given.</summary>
public abstract class AFader<T>() : ATweenedAnim<float>(1)
    where T : Component
{
    public float toAlpha;
    public int loops;

    protected abstract T? Subject { get; }

    protected override bool HasSubject => Subject != null;

    protected override Tween CreateTween(float rest) =>
        Tweens.Between(rest, toAlpha, time, alpha => Value = alpha).WithTarget(Subject).WithLoops(loops);
}

/// <summary>Fades a group of widgets.</summary>
public class CanvasGroupFader : AFader<UiGroup>
{
    public UiGroup? targetCanvasGroup;

    protected override UiGroup? Subject => this.GetAndCache(ref targetCanvasGroup);
    protected override float Value
    {
        get => Subject!.Alpha;
        set => Subject!.Alpha = value;
    }
}

/// <summary>Fades an image or a label.</summary>
public class Fader : AFader<UiGraphic>
{
    public UiGraphic? targetGraphic;

    protected override UiGraphic? Subject => this.GetAndCache(ref targetGraphic);
    protected override float Value
    {
        get => Subject!.Alpha;
        set => Subject!.Alpha = value;
    }
}

/// <summary>Fades a picture in the world, by the tint of its renderer.</summary>
public class SpriteFader : AFader<SpriteRenderer>
{
    public SpriteRenderer? targetSprite;

    protected override SpriteRenderer? Subject => this.GetAndCache(ref targetSprite);
    protected override float Value
    {
        get => Subject!.Tint.A;
        set => Subject!.SetAlpha(value);
    }
}
