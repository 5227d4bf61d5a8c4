namespace Corvane.MonoAnim;

/// <summary>An animation with settings of its own.</summary>
public interface IMonoAnimConfigured<out T>
{
    T AnimConfig { get; }
}

/// <summary>An animation that holds settings of its own.</summary>
public abstract class AMonoAnim<T> : AMonoAnim, IMonoAnimConfigured<T>
    where T : AMonoAnim.ConfigAnim, new()
{
    public T? animConfig = new();

    public virtual T AnimConfig => animConfig ??= new();
}

/// <summary>A tweened animation that holds settings of its own.</summary>
public abstract class AMonoTweenAnim<T> : AMonoTweenAnim, IMonoAnimConfigured<T>
    where T : AMonoAnim.ConfigAnim, new()
{
    public T? animConfig = new();

    public virtual T AnimConfig => animConfig ??= new();
}
