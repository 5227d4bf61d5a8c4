namespace Dunegale.Content;

/// <summary>The body that the player and the bots share, and the wiring of the views that they have in common.</summary>
/// <remarks>Views are set up, and driven each frame, in the order in which they are bound.</remarks>
internal sealed class CharacterFrame
{
    public const float Radius = 0.35f;
    public const float Height = 1.7f;

    public const float RunSpeed = 5f;

    // A frame turns by the square of this times the frame time: about a fifth of a second for an about-turn.
    public const float TurnSpeed = 30f;
    private const float KnockbackLift = 5f;
    private const float DazeHeight = 1.9f;
    private const float LargestLabelDistance = 9f;

    /// <summary>Faint enough that the player shows through a bot who stands in the way.</summary>
    private const float InTheWayOpacity = 0.3f;

    private readonly View _view;
    private View _effects = null!;

    /// <param name="lift">How far the root stands above the soles.</param>
    public CharacterFrame(SceneObject root, View view, int layer, string tag, float lift = 0)
    {
        (root.Layer, root.Tag) = (layer, tag);
        Root = root;
        _view = root.Add(view);
        Body = root.Add(new Body { FreezeRotation = true });
        Collider = root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Center = Vec3.Up * (Height / 2 - lift),
                Friction = 0,
            }
        );
        Feet = root.AddChild("Feet", Vec3.Down * lift);
        Figure = Feet.AddChild("Figure");
        Model = Figure.AddChild("Model").Transform;
        // Others get out of the picture early; the player, never altogether.
        Figure.Add(
            layer == GameLayers.Player
                ? new FadeNearCamera { _solidDistance = 1.6f, _faintest = 0.45f }
                : new FadeNearCamera { _solidDistance = 2.8f, _inTheWay = InTheWayOpacity }
        );
    }

    public SceneObject Root { get; }
    public Body Body { get; }
    public Collider Collider { get; }
    public SceneObject Feet { get; }

    /// <summary>Everything that vanishes when the character dies.</summary>
    public SceneObject Figure { get; }

    /// <summary>The parent of the skin's model.</summary>
    public Transform Model { get; }

    /// <summary>Adds a view and has it set up with the model's member of that name.</summary>
    public T Bind<T>(string member, T view)
        where T : View
    {
        _view.WithSubViews(member, Feet.AddChild(typeof(T).Name).Add(view));
        return view;
    }

    public ParticleEffect Effect(string name, ParticleStyle[] styles, float height) =>
        Feet.AddEffect(name, styles, Vec3.Up * height);

    public WorldLabel Label(SceneObject parent, float height, float size, Color color) =>
        parent
            .AddChild("Label", Vec3.Up * height)
            .Add(
                new WorldLabel
                {
                    FontSize = size,
                    Color = color,
                    FacesCamera = true,
                    LargestAt = LargestLabelDistance,
                }
            );

    public void Animates<T>(AnimationView<T> view)
        where T : BaseAnimation
    {
        Bind(nameof(Character.Animation), view);
        foreach (var state in Enum.GetValues<AnimationState>())
            view._animations[state] = view.SceneObject.Add(new CharacterAnimation { _stateName = state.ToString() });
    }

    public void Touches<T>(CollisionRelayView<T> view)
        where T : BaseCollision =>
        Bind(nameof(Character.Collision), view).collisionDetector = Root.Add<CollisionDetector>();

    public void FeelsGround<T>(GroundCheckView<T> view)
        where T : BaseMove
    {
        Bind(nameof(Character.Move), view);
        // The probe's lowest point starts level with the soles.
        view.Transform.LocalPosition = Vec3.Up * 0.2f;
        view._target = view.Transform;
        view.groundCheckDistance = 0.15f;
        view.groundLayerMask = GameLayers.Solid;
    }

    public void Runs<T>(RunnerView<T> view)
        where T : BaseMove
    {
        Bind(nameof(Character.Move), view);
        (view.groundLayerMask, view.turnSpeed) = (GameLayers.Solid, TurnSpeed);
    }

    public void Leaps<T>(LeaperView<T> view)
        where T : BaseJump
    {
        Bind(nameof(Character.Jump), view);
        (view.rigidbody, view.rotateTarget) = (Body, Root.Transform);
    }

    public void Dies<T>(DiedView<T> view)
        where T : BaseDied
    {
        Bind(nameof(Character.Died), view);
        (view.characterContainer, view._collider, view._rigidbody) = (Figure, Collider, Body);
        view._fxDeath = Effect("Death", Effects.Poof, Height / 2);
    }

    /// <summary>Adds the view that groups the effect views; call it before adding any of them.</summary>
    public void TakesEffects<T>(View<T> group)
        where T : BaseStatus => _effects = Bind(nameof(Character.Status), group);

    public T Suffers<T>(T effect)
        where T : View
    {
        _effects.WithSubViews(nameof(PlayerStatus.Self), _effects.SceneObject.AddChild(typeof(T).Name).Add(effect));
        return effect;
    }

    public void Reels<T>(KnockbackEffectView<T> knockback, StunnedEffectView<T> stun)
        where T : BaseStatus
    {
        // Few stars, because in a brawl several characters reel at once.
        ParticleStyle[] dazed = [.. Effects.Stun, ParticleStyles.Stars with { Bursts = [(0, 4)] }];
        Suffers(knockback);
        (knockback._rigidbody, knockback._knockbackUpward) = (Body, KnockbackLift);
        knockback._stunEffect = Effect("Daze", dazed, DazeHeight);
        Suffers(stun)._stunEffect = Effect("Stun", dazed, DazeHeight);
    }

    public void Shelters<T>(TakeCoverView<T> view)
        where T : BaseStatus
    {
        const float Reach = 8f;
        Bind(nameof(Character.Status), view);
        (view.direction, view.castDistance, view.hitLayers) = (Vec3.Up, Reach, GameLayers.Solid);
        // The sweep starts half its length along; this brings its start back to the head.
        view.castOffset = Vec3.Up * (Height - Reach / 2);
        // Thinner than the body, so that a wall beside it is not taken for a roof.
        view.boxSize = Vec3.One * 0.3f;
    }

    /// <summary>Bind it after the effect views, which reset what the new weapon is about to set.</summary>
    public void Holds<T>(WeaponHolderView<T> view)
        where T : BaseWeapon => view._weaponContainer = Bind(nameof(Character.Weapon), view).Transform;
}
