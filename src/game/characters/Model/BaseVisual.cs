namespace Dunegale.Game;

/// <summary>The skin a character wears and the model now shown for it.</summary>
public abstract class BaseVisual(Character owner)
{
    public Character Owner { get; } = owner;
    public CharacterCSO CurrentCharacter { get; protected set; } = null!;
    public CharacterVisualConfig CurrentVisualConfig { get; private set; } = null!;
    public SkinManagerCSO SkinManagerCSO => UniverseController.Current.Universe.SkinManager;

    /// <summary>The shown model is about to be destroyed: whatever hangs on its limbs must let go.</summary>
    public event Action? OnVisualLeaving;
    public event Action<CharacterVisualConfig>? OnVisualChanged;

    public void InvokeOnVisualChanged(CharacterVisualConfig visual)
    {
        CurrentVisualConfig = visual;
        OnVisualChanged?.Invoke(visual);
    }

    /// <summary>Replaces the model under <paramref name="container"/> with a new instance of the template.</summary>
    public CharacterVisualConfig Show(Template<CharacterVisualConfig> template, Transform container)
    {
        OnVisualLeaving?.Invoke();
        container.SceneObject.DestroyAllChildren();
        var model = template.Instantiate(container);
        InvokeOnVisualChanged(model);
        return model;
    }
}
