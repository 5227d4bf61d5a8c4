namespace Corvane.DataArchitecture;

/// <summary>Something that copies a value when told to.</summary>
public interface IInjector
{
    void Inject();
}

/// <summary>An injector that copies from one target to another through a converter.</summary>
public interface IReflectionInjector : IInjector
{
    ReflectionTarget Source { get; }

    ReflectionTarget Dest { get; }

    Converter Converter { get; }
}

/// <summary>An injector as a component.</summary>
public class ReflectionInjectorMono : Component, IReflectionInjector
{
    [Stored]
    public ReflectionTarget Source { get; internal set; } = new();

    [Stored]
    public ReflectionTarget Dest { get; internal set; } = new();

    [Stored]
    public Converter Converter { get; internal set; }

    public void Inject() => Dest.Value = Converter.Convert(Source.Value);

    public void Inject_(object? ignored) => Inject();
}

/// <summary>An injector as an asset.</summary>
public class ReflectionInjectorScriptable : Asset, IReflectionInjector
{
    [Stored]
    public ReflectionTarget Source { get; internal set; } = new();

    [Stored]
    public ReflectionTarget Dest { get; internal set; } = new();

    [Stored]
    public Converter Converter { get; internal set; }

    public void Inject() => Dest.Value = Converter.Convert(Source.Value);
}
