/*
 * Wraps a getter and a setter, either of which may be missing or replaced later, and stores no
 * value itself.
 */
namespace Corvane;

/// <summary>A value kept by someone else, which announces every assignment, changed or not.</summary>
public class EventedProperty<T>(Func<T>? getter = null, Action<T>? setter = null)
{
    private Func<T>? _getter = getter;
    private Action<T>? _setter = setter;

    public event Action? OnValueChanged;

    public T value
    {
        get => _getter == null ? default! : _getter();
        set
        {
            // Runs before the event, so that a listener, which is passed no value, can read the
            // new one.
            _setter?.Invoke(value);
            OnValueChanged?.Invoke();
        }
    }

    public EventedProperty<T> Get(Func<T>? getter)
    {
        _getter = getter;
        return this;
    }

    public EventedProperty<T> Set(Action<T>? setter)
    {
        _setter = setter;
        return this;
    }
}
