namespace Corvane;

/// <summary>Something that presents a model from its setup until its teardown.</summary>
public interface IView
{
    void SetupGeneric(object? data);

    void Teardown();
}

/// <summary>A view of a model of a known type.</summary>
public interface IView<T> : IView
{
    T Data { get; }

    void Setup(T data);
}
