namespace Dunegale.Game;

/// <summary>A chest on the course that shows the character inside it, and opens at the player's touch.</summary>
public sealed class SecretChest : Component, ITriggerListener
{
    private const float OpenFade = 0.1f;

    [Stored]
    internal Animator? _animator;

    [Stored]
    internal Transform? container;

    public event Action? OnOpenChest;

    public void Setup(SceneObject template)
    {
        SceneObject.SetActive(true);
        if (container == null)
            return;
        container.SceneObject.DestroyAllChildren();
        template.Instantiate(container);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagName.PlayerTag)
            return;
        SceneObject.SetActive(false);
        OnOpenChest?.Invoke();
        if (_animator != null)
            _animator.CrossFade("Open", OpenFade);
    }
}
