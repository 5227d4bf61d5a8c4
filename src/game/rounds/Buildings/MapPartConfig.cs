namespace Dunegale.Game;

/// <summary>One block of a building: it stands until its health is spent, then falls and hurts whoever it hits.</summary>
public sealed partial class MapPartConfig : Component, ICollisionListener
{
    private const float LooseMass = 300;
    private const float HarmfulSpeed = 5;
    private const int DamageToPlayer = 50;
    private const int DamageToBot = 100;
    private const int HealthWhenActivated = 50;
    private const float FullGlow = 10;
    private const string GlowPowerID = "_GlowPower";
    private const int BreaksPerSound = 10;
    private const float BreakVolume = 0.3f;

    private static readonly string[] _breakSounds = ["Broken-0", "Broken-1", "Broken-2", "Broken-3"];

    [Stored]
    internal Collider? _collider;

    [Stored]
    internal MeshRenderer? _meshRenderer;

    /// <summary>Leave the parent on breaking loose.</summary>
    [Stored]
    internal bool _unParent;

    private Body? _rigidbody;
    private float _maxHealth;
    private bool _isFire;

    /// <summary>The part has just come loose, or vanished.</summary>
    public event Action<MapPartConfig>? OnBroken;

    /// <summary>May go below zero; at exactly zero the part has broken but still takes one more hit.</summary>
    public int Health { get; private set; } = 75;

    public void Initialize(int health)
    {
        _maxHealth = Health = health;
        FindNeighbors();
    }

    public bool HasRigidbody() => _rigidbody is not null;

    public bool IsOnFire() => _isFire && Health > 0;

    /// <param name="amount">The health to take.</param>
    /// <param name="turnOff">A part that this hit breaks vanishes in place of falling.</param>
    /// <param name="isFire">The part's glow follows its health.</param>
    public void TakeDamage(int amount, bool turnOff = false, bool isFire = false)
    {
        if (Health < 0)
            return;
        Health -= amount;
        if (isFire && _meshRenderer != null)
            _meshRenderer.Overrides.SetFloat(GlowPowerID, Maths.Clamp01(Health / _maxHealth) * FullGlow);
        if (Health <= 0)
            Break(turnOff);
    }

    public void SetFireMaterial(Material material)
    {
        if (_isFire || _meshRenderer == null)
            return;
        _isFire = true;
        _meshRenderer.Material = material;
    }

    public void AddExplosionPart(
        float explosionForce,
        Vec3 explosionPoint,
        float explosionRadius,
        float upwardsModifier
    ) => _rigidbody?.AddExplosion(explosionForce, explosionPoint, explosionRadius, upwardsModifier, ForceKind.Impulse);

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (_rigidbody?.Velocity.Length >= HarmfulSpeed && Character.Of(collision.Collider) is { } victim)
            victim.Health.TakeDamage(victim is Player ? DamageToPlayer : DamageToBot);
    }

    protected override void OnBake() => (_collider, _meshRenderer) = (Get<Collider>(), Get<MeshRenderer>());

    protected override void OnEnable() => Health = HealthWhenActivated;

    private void Break(bool turnOff)
    {
        if (Rng.Cosmetic.Range(0, BreaksPerSound) == 0)
            AudioManager.Current.PlaySFX(BreakVolume, name: Rng.Cosmetic.Pick(_breakSounds));
        if (turnOff)
            SceneObject.SetActive(false);
        if (HasRigidbody())
            return;
        _rigidbody = SceneObject.Add(new Body { Mass = LooseMass });
        if (_unParent)
            Transform.SetParent(null);
        OnBroken?.Invoke(this);
    }
}
