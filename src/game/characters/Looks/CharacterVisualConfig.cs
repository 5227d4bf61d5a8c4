namespace Dunegale.Game;

/// <summary>The root of a character's model: its animator, meshes, trails and limbs, and how it fades and bursts.</summary>
public class CharacterVisualConfig : Component
{
    private const string ColorProperty = "_Color";

    [Stored]
    internal Animator _animator = null!;

    /// <summary>Without one, the shop shows the model in its own materials.</summary>
    [Stored]
    internal Material? _shopMaterial;

    [Stored]
    internal Vec3 _shopPosition;

    [Stored]
    internal Vec3 _shopEulerAngles;

    [Stored]
    internal Trail[] _doubleJumpTrail = [];

    [Stored]
    internal Renderer[] _skinnedMeshRenderer = [];

    [Stored]
    internal LimbsConfig _limbsConfig = null!;

    /// <summary>The name of this character's burst in the pool.</summary>
    [Stored]
    internal string _characterName = "";

    [Stored]
    internal string _poolName = "MapItem";

    public Animator Animator => _animator;
    public Vec3 ShopPosition => _shopPosition;
    public Vec3 ShopEulerAngles => _shopEulerAngles;
    public LimbsConfig LimbsConfig => _limbsConfig;

    protected override void OnBake()
    {
        _animator = GetInChildren<Animator>(includeInactive: true)!;
        _skinnedMeshRenderer = [.. GetAllInChildren<MeshRenderer>(includeInactive: true)];
        _doubleJumpTrail = GetAllInChildren<Trail>(includeInactive: true);
        _limbsConfig = GetInChildren<LimbsConfig>(includeInactive: true)!;
    }

    protected override void OnStart() => ChangeDoubleJumpTrailState(false);

    /// <summary>Called on every change of animation, for models that animate extra parts.</summary>
    public virtual void ChangeState(AnimationState state) { }

    /// <summary>Puts the character's burst where the model stands.</summary>
    public virtual void Explode() => Pools.Get(_poolName).Spawn(_characterName, Transform.Position, Transform.Rotation);

    public void ChangeToShopMaterial()
    {
        Transform.LocalPosition = _shopPosition;
        Transform.LocalEulerAngles = _shopEulerAngles;
        if (_shopMaterial == null)
            return;
        foreach (var renderer in _skinnedMeshRenderer)
            renderer.Material = _shopMaterial;
    }

    public void ChangeDoubleJumpTrailState(bool on)
    {
        foreach (var trail in _doubleJumpTrail)
            trail.SceneObject.SetActive(on);
    }

    /// <summary>Sets the opacity of every mesh. The materials are left alone, so 1 restores the look exactly.</summary>
    public void SetInvinsible(float alpha)
    {
        foreach (var renderer in _skinnedMeshRenderer)
        {
            if (renderer == null)
                continue;
            var color = renderer.Overrides.GetColor(ColorProperty);
            if (color == Color.Clear)
                color = renderer.Material.GetColor(ColorProperty);
            renderer.Overrides.SetColor(ColorProperty, color.WithAlpha(alpha));
        }
    }
}
