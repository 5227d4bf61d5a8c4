namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>Steps the enabled components of one kind at a phase of the frame that has no hook of its own.</summary>
internal abstract class ComponentSystem<T>(FramePhase ownPhase) : IFrameSystem
    where T : Component
{
    private readonly List<T> _components = [];
    private readonly List<T> _stepping = [];
    private bool _isChanged;

    public void Add(T component)
    {
        _components.Add(component);
        _isChanged = true;
    }

    public void Remove(T component)
    {
        _components.Remove(component);
        _isChanged = true;
    }

    public void Run(FramePhase phase)
    {
        if (phase != ownPhase)
            return;

        // A step may enable or disable others, so it walks a copy, taken anew only when there has been a change.
        if (_isChanged)
        {
            _stepping.Clear();
            _stepping.AddRange(_components);
            _isChanged = false;
        }
        foreach (T component in _stepping)
        {
            try
            {
                if (component.IsActiveAndEnabled)
                    Step(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    protected abstract void Step(T component);
}
