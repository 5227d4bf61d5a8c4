namespace Dunegale.Game;

/// <summary>A character component with work to do every frame; only its character's root view calls it.</summary>
public interface IUpdatable
{
    void UpdateScript();
}

/// <summary>A character component with work to do every physics step; only its character's root view calls it.</summary>
public interface IFixedUpdatable
{
    void FixedUpdateScript();
}

/// <summary>The root view of the player or of a bot.</summary>
public interface ICharacterView
{
    Character Character { get; }
}

/// <summary>Drives the part views under a character's root, in hierarchy order, once the set-up is complete.</summary>
public abstract class CharacterView<T> : View<T>, ICharacterView
    where T : Character
{
    private IUpdatable[] _updatables = [];
    private IFixedUpdatable[] _fixedUpdatables = [];
    private bool _setupCompleted;

    Character ICharacterView.Character => Data;

    protected override void OnSetup()
    {
        _updatables = [.. GetAllInChildren<IUpdatable>()];
        _fixedUpdatables = [.. GetAllInChildren<IFixedUpdatable>()];
    }

    protected void CompleteSetup() => _setupCompleted = true;

    protected override void OnUpdate()
    {
        if (!_setupCompleted)
            return;
        foreach (var updatable in _updatables)
            updatable.UpdateScript();
    }

    protected override void OnFixedUpdate()
    {
        if (!_setupCompleted)
            return;
        foreach (var updatable in _fixedUpdatables)
            updatable.FixedUpdateScript();
    }

    protected override void OnDestroy() => Teardown();

    /// <summary>Teleports the character. Switching it off and on drops its contacts and ends what it was doing.</summary>
    public void Place(Vec3 position, Vec3 eulerAngles)
    {
        SceneObject.SetActive(false);
        Transform.Position = position;
        Transform.EulerAngles = eulerAngles;
        SceneObject.SetActive(true);
    }
}
