/*
 * Assembles the player from a CharacterFrame and the views that suit a kind of round. Build binds
 * movement, boosters, effects, life and attack for every kind, then adds hazards and a guide for
 * Disaster, a marker for Battlefield, and a shield, number and aim line for BlindShoot. Views are
 * set up and driven in the order in which they are bound, so moving a call here changes behaviour.
 * The weapon view comes last in particular, since the effect views reset what a new weapon sets.
 */
namespace Dunegale.Content;

/// <summary>The player's scene object for each kind of round.</summary>
internal static class PlayerTemplates
{
    private const float ClimbSpeed = 3.5f;
    /// <summary>
    /// Two more than a bot has in the same round.
    /// </summary>
    private const int BattlefieldHealth = 10;

    public static Template<PlayerView> For(RoundKind kind) => new("Player", root => Build(root, kind));

    private static void Build(SceneObject root, RoundKind kind)
    {
        var view = new PlayerView();
        // No lift is passed, so the root stands level with the soles in every kind of round.
        var player = new CharacterFrame(root, view, GameLayers.Player, TagName.PlayerTag);
        view._container = player.Feet.Transform;

        player.Animates(new PlayerAnimationView());
        player.Bind(nameof(Player.Visual), new PlayerVisualView { _container = player.Model });
        AddMovement(player, kind);
        AddBoosters(player);
        AddEffects(player);
        AddLife(player, kind);
        player.Bind(nameof(Player.Attack), new PlayerAttackView());
        if (kind == RoundKind.Disaster)
        {
            AddHazards(player);
            AddGuide(player);
        }
        if (kind == RoundKind.Battlefield)
            PlayerMarker.AddTo(player.Figure);
        // A character gets one weapon view: blind shooters receive theirs inside AddBlindShooter,
        // and everyone else starts with the default weapon and can tap on interactable things.
        if (kind == RoundKind.BlindShoot)
            AddBlindShooter(player);
        else
            player.Holds(
                new PlayerWeaponView
                {
                    _defaultWeapon = Arsenal.Default,
                    _tapLayers = LayerMask.Of(GameLayers.Interactable),
                }
            );
    }

    private static void AddMovement(CharacterFrame player, RoundKind kind)
    {
        player.Touches(new PlayerCollisionView());
        player.FeelsGround(new PlayerGroundCheckView());
        player.Leaps(new PlayerJumpView());
        player.Bind(
            nameof(Player.Climb),
            new PlayerClimbView
            {
                ClimbSpeed = ClimbSpeed,
                _rigidbody = player.Body,
                _rotateTarget = player.Root.Transform,
                groundLayerMask = GameLayers.Solid,
            }
        );
        // Both views are handled as a PlayerMoveView, so the wiring below serves either. Body,
        // turning target and top speed are set here, while Runs adds the ground layers and the
        // turn speed.
        var run = kind == RoundKind.BlindShoot ? new PlayerMoveView_BlindShoot() : new PlayerMoveView();
        (run.rb, run.rotateTarget, run.maxSpeed) = (player.Body, player.Root.Transform, CharacterFrame.RunSpeed);
        player.Runs(run);
        // Bound to the same member as the ground check and the run view, and after them, so it is
        // set up and driven later than both.
        player.Bind(nameof(Player.Move), new PlayerFallView { _body = player.Body });
    }

    private static void AddBoosters(CharacterFrame player)
    {
        player.Bind(
            nameof(Player.DoubleJump),
            new PlayerDoubleJumpView
            {
                _doubleJumpEffect = player.Effect("Air step", Effects.AirStep, 0),
                _activeEffect = player.Effect("Power up", Effects.PowerUp, 0.2f),
            }
        );
        player.Bind(nameof(Player.Jump), new BoonSounds());
        // A single effect at the middle of the body serves both the change into another shape and
        // the change back.
        var poof = player.Effect("Shift", Effects.Poof, CharacterFrame.Height / 2);
        player.Bind(
            nameof(Player.Shift),
            new PlayerShiftView
            {
                _shifter = Cast.Shifter,
                _container = player.Model,
                _fxShift = poof,
                _fxDeShift = poof,
            }
        );
    }

    private static void AddEffects(CharacterFrame player)
    {
        // Creates the group that the calls below add to, so it has to stay first.
        player.TakesEffects(new PlayerStatusEffectView());
        player.Reels(new PlayerKnockbackEffectView(), new PlayerStunnedEffectView());
        player.Suffers(new PlayerSpeedUpEffectView());
        player.Suffers(new PlayerHighJumpEffectView());
        player.Suffers(new PlayerInvinsibleEffectView());
    }

    /// <summary>
    /// Sets how much the player can take and what follows death. A blind shooter falls to a single
    /// point of damage, a Battlefield player has 10, and others have full health. After death a
    /// Course revives the player by itself, a Crossing binds nothing here, and the remaining kinds
    /// show a popup.
    /// </summary>
    private static void AddLife(CharacterFrame player, RoundKind kind)
    {
        var health = kind switch
        {
            RoundKind.Battlefield => BattlefieldHealth,
            RoundKind.BlindShoot => 1,
            _ => RoundCast.FullHealth,
        };
        player.Bind(nameof(Player.Health), new PlayerHealthView { _maxHealth = health });
        player.Dies(new PlayerDiedView());
        if (kind is RoundKind.Battlefield or RoundKind.BlindShoot)
            player.Bind(nameof(Player.Status), new PlayerBattlefieldView());

        // On a crossing the map brings the player back.
        if (kind == RoundKind.Course)
            player.Bind(nameof(Player.Died), new PlayerAutoRevivedView());
        else if (kind != RoundKind.Crossing)
            player.Bind(nameof(Player.Died), new PlayerDiedView_ShowPopup());
    }

    /// <summary>
    /// Called for Disaster only: adds the check for a roof overhead and the views for fire and
    /// virus, which are bound to health.
    /// </summary>
    private static void AddHazards(CharacterFrame player)
    {
        player.Shelters(new PlayerTakeCoverView());
        player.Bind(nameof(Player.Health), new PlayerFireView());
        player.Bind(nameof(Player.Health), new PlayerVirusView());
    }

    /// <summary>
    /// The line is drawn through the tutorial view, and ChestGuide gets that same view: it sets the
    /// target on it and later clears both target and line. The path must therefore be made before
    /// the guide.
    /// </summary>
    private static void AddGuide(CharacterFrame player)
    {
        var line = player
            .Feet.AddChild("Guide")
            .Add(
                new Line
                {
                    Width = 0.22f,
                    Color = Palette.Yellow,
                    CastsShadows = false,
                }
            );
        var path = player.Bind(nameof(Player.Status), new PlayerTutorialView { lineRenderer = line });
        player.Bind(nameof(Player.Self), new ChestGuide { _lesson = Lessons.Movement, _path = path });
    }

    private static void AddBlindShooter(CharacterFrame player)
    {
        var shield = player.Figure.AddChild("Force field", Vec3.Up * (CharacterFrame.Height / 2));
        shield.Show(Shapes.Sphere(1.15f, 20), Material.Glowing(Palette.Azure.WithAlpha(0.35f)));
        // Starts hidden; the blind shooter view below receives it along with the number.
        shield.SetActive(false);
        // Hangs from the figure, so it vanishes on death. Unlike a bot, the player has no name tag
        // to extend, so the number gets a CrowdTag of its own.
        var number = player.Label(player.Figure, 2.5f, 0.5f, Palette.Yellow);
        number.SceneObject.Add(new CrowdTag { _label = number });
        player.Bind(
            nameof(Player.BlindShooter),
            new PlayerBlindShooterView { _magicShield = shield, _indextTxt = number }
        );
        AimLine.AddTo(player.Figure, Palette.Yellow);
        // Runs after AddEffects has bound the effect views, as Holds requires.
        player.Holds(new PlayerWeaponView_BlindShoot { _weaponManager = Arsenal.Manager });
    }
}
