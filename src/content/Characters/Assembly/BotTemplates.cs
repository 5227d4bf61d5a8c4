/*
 * Assembles bots from a CharacterFrame and the views that suit a kind of round. Build first adds
 * what the kinds have in common (looks, effects, collisions, death) and then branches: Disaster
 * and Battlefield bots walk with a navigation agent, Course and Crossing bots run and leap by
 * physics, and blind shooters get neither. The order of calls matters, because views are set up
 * and driven in the order in which they are bound, and weapons must follow the effect views. The
 * name tag made by AddLooks is passed on to the steps that extend it.
 */
using Corvane.Raycast;

namespace Dunegale.Content;

/// <summary>A bot's scene object for each kind of round.</summary>
internal static class BotTemplates
{
    /// <summary>
    /// Given to the navigation agent, so it governs walkers only; runners use
    /// CharacterFrame.RunSpeed, which is 5.
    /// </summary>
    private const float WalkSpeed = 4.2f;
    private const float ArmsLength = 1.3f;
    private const int BattlefieldHealth = 8;

    // Heights over the feet of what floats over a bot's head.
    private const float NameHeight = 2.48f;
    private const float NameSize = 0.28f;
    /// <summary>
    /// Lower than the name, so the bar hangs beneath it.
    /// </summary>
    private const float BarHeight = 1.95f;
    private const float NumberHeight = 2.95f;

    // The blind shoot walks its bots at this height over a floor at zero.
    private const float BlindShootLift = 0.6f;

    // The shortest and the longest pause between a bot's looks for someone to hit.
    private static readonly Vec2 _mischief = new(5f, 10f);
    /// <summary>
    /// Battlefield bots look for a target every 0.6 to 1.6 seconds, where Disaster bots wait 5 to
    /// 10.
    /// </summary>
    private static readonly Vec2 _aggression = new(0.6f, 1.6f);

    public static Template<BotView> For(RoundKind kind) => new("Bot", root => Build(root, kind));

    private static void Build(SceneObject root, RoundKind kind)
    {
        // With a lift of 0.6 the root rides above the soles: the frame drops Feet by 0.6 and
        // lowers the capsule's centre from 0.85 to 0.25, so that the body still stands on the
        // floor.
        var bot = new CharacterFrame(
            root,
            new BotView(),
            GameLayers.Bot,
            TagName.BotTag,
            kind == RoundKind.BlindShoot ? BlindShootLift : 0
        );
        // Looks come first because the effects and two of the branches below need the name tag.
        // Effects come before the branches because each branch arms the bot, and a weapon must be
        // bound after the effect views.
        var nameTag = AddLooks(bot);
        AddEffects(bot, nameTag);
        bot.Touches(new BotCollisionView());
        bot.Dies(new BotDiedView_Exploside());
        // A kind without a case here would get a bot with no health, movement or weapon.
        switch (kind)
        {
            case RoundKind.Disaster:
                AddSurvivor(bot);
                break;
            case RoundKind.Battlefield:
                AddFighter(bot, nameTag);
                break;
            case RoundKind.BlindShoot:
                AddBlindShooter(bot, nameTag);
                break;
            case RoundKind.Course:
                bot.Bind(nameof(Bot.Waypoint), new BotSpawnNearPlayer());
                bot.Bind(nameof(Bot.Died), new BotAutoRevivedView());
                AddRunner(bot, new BotBrainView { _normalStrategy = BotStrategies.Course });
                break;
            case RoundKind.Crossing:
                AddRunner(bot, new BotBrainView_Playground { _normalStrategy = BotStrategies.Cross });
                break;
        }
    }

    private static void AddSurvivor(CharacterFrame bot)
    {
        bot.Bind(nameof(Bot.Health), new BotHealthView { _maxHealth = RoundCast.FullHealth });
        bot.Bind(nameof(Bot.Health), new BotFireView());
        bot.Bind(nameof(Bot.Health), new BotVirusView());
        bot.Shelters(new BotTakeCoverView());
        AddWalking(bot);
        Arm(bot, Arsenal.Clubs, _mischief);
        var brain = new BotBrainView_Disaster
        {
            _normalStrategy = BotStrategies.Roam,
            _safeStrategy = BotStrategies.SeekWarmth,
            _highStrategy = BotStrategies.SeekHeight,
            _stayNearStrategy = BotStrategies.StayPut,
        };
        BotMinds.AddWalker(bot, brain);
        // Holds the very brain that was just handed to AddWalker, so both act on one object.
        bot.Bind(nameof(Bot.Brain), new Caution { _brain = brain });
    }

    private static void AddFighter(CharacterFrame bot, SceneObject nameTag)
    {
        bot.Bind(nameof(Bot.Health), new BotHealthView { _maxHealth = BattlefieldHealth });
        bot.Bind(nameof(Bot.Health), new BotHealthView_SpriteBar { _healthBar = HealthBar.AddTo(nameTag, BarHeight) });
        // Tells the crowd tag how far it reaches below the name: 2.48 - 1.95 + 0.08 = 0.61, the
        // bar's lower edge. It relies on the CrowdTag that AddLooks put there.
        nameTag.Require<CrowdTag>()._below = NameHeight - BarHeight + HealthBar.HalfHeight;
        bot.Bind(nameof(Bot.Status), new BotBattlefieldView());
        AddWalking(bot);
        Arm(bot, Arsenal.Clubs, _aggression);
        BotMinds.AddWalker(bot, new BotBrainView_Battlefield { _normalStrategy = BotStrategies.Brawl });
    }

    /// <summary>
    /// Adds no agent and no runner, and makes the body kinematic, so physics forces do not push it.
    /// The tag's label changes from the name to the number above it, so its reach below grows to
    /// 2.95 - 2.48 + 0.28 = 0.75 to take in the name as well.
    /// </summary>
    private static void AddBlindShooter(CharacterFrame bot, SceneObject nameTag)
    {
        bot.Body.IsKinematic = true;
        bot.Bind(nameof(Bot.Health), new BotHealthView { _maxHealth = 1 });
        // The number stands over the name, and the two move as one tag.
        var number = bot.Label(nameTag, NumberHeight, 0.5f, Color.White);
        (nameTag.Require<CrowdTag>()._label, nameTag.Require<CrowdTag>()._below) = (
            number,
            NumberHeight - NameHeight + NameSize
        );
        bot.Bind(nameof(Bot.BlindShooter), new BotBlindShooterView { _indextTxt = number });
        // Takes the first three weapons and throws if the manager has fewer. With no temper given,
        // the bot does not look for targets by itself.
        Arm(bot, Arsenal.Manager.Weapons[..3]);
        // Added before the figure changes layer, so that the line moves to the new layer too.
        AimLine.AddTo(bot.Figure, Palette.Red);
        // Its name, number and aim hide with its model.
        bot.Figure.SetLayer(GameLayers.BotModel);
    }

    private static void AddRunner(CharacterFrame bot, BotBrainView brain)
    {
        bot.Bind(nameof(Bot.Health), new BotHealthView());
        // Replayed jumps are timed to the frame, so these bots check the ground as often as the player does.
        bot.FeelsGround(new BotGroundCheckView { _duration = 0 });
        // A hop on the spot must not travel, or the next route would start from the wrong place.
        bot.Leaps(new BotJumpView_Parkour { forwardJumpForce = 0 });
        // Only the fields particular to bots are set here; Runs fills in the ground layers and the
        // turn speed.
        bot.Runs(
            new BotMoveView_Parkour
            {
                _rb = bot.Body,
                _rotateTarget = bot.Root.Transform,
                _maxSpeed = CharacterFrame.RunSpeed,
            }
        );
        Arm(bot, Arsenal.Clubs);
        BotMinds.AddRunner(bot, brain);
    }

    private static SceneObject AddLooks(CharacterFrame bot)
    {
        // Hangs from the figure, so the name and all that is later added to the tag vanish when
        // the bot dies.
        var nameTag = bot.Figure.AddChild("Name tag");
        bot.Animates(new BotAnimationView());
        bot.Bind(nameof(Bot.Visual), new BotVisualView { _container = bot.Model });
        var name = bot.Label(nameTag, NameHeight, NameSize, Color.White);
        bot.Bind(nameof(Bot.Visual), new BotNameView { _name = name });
        nameTag.Add(new CrowdTag { _label = name });
        return nameTag;
    }

    private static void AddEffects(CharacterFrame bot, SceneObject nameTag)
    {
        // Must come first: it creates the group that Reels and Suffers add their views to, and
        // without it they would fail on a null.
        bot.TakesEffects(new BotStatusEffectView());
        bot.Reels(new BotKnockbackEffectView(), new BotStunnedEffectView());
        bot.Suffers(new BotSpeedUpEffectView());
        bot.Suffers(new BotHighJumpEffectView());
        bot.Suffers(new BotInvinsibleEffectView { _nameTag = nameTag });
    }

    private static void AddWalking(CharacterFrame bot)
    {
        // The agent moves a walking bot; a standing one needs grip, or it would slide off stairs and roofs.
        bot.Collider.Friction = 1;
        // One agent is shared by the agent, jump and move views, so they steer the same object.
        var agent = bot.Root.Add(new NavAgent { Speed = WalkSpeed });
        bot.FeelsGround(new BotGroundCheckView());
        bot.Bind(nameof(Bot.Agent), new BotAgentView { _agent = agent });
        bot.Bind(
            nameof(Bot.Jump),
            new BotJumpView
            {
                _agent = agent,
                _rigidbody = bot.Body,
                _rotateTarget = bot.Root.Transform,
            }
        );
        bot.Bind(nameof(Bot.Move), new BotMoveView_Agent { _agent = agent, _rigidbody = bot.Body });
    }

    /// <param name="temper">Without one, the bot attacks only when it is told to.</param>
    private static void Arm(CharacterFrame bot, WeaponCSO[] weapons, Vec2? temper = null)
    {
        // The attack view is bound with or without a temper. Only a temper gives it pauses and a
        // detector: a sphere of radius 1.3 at half the body's height, 0.85 above the soles, that
        // reports at most two characters.
        var attack = bot.Bind(nameof(Bot.Attack), new BotAttackView { _collider = bot.Collider });
        bot.Holds(new BotRandomWeaponView { _weaponManager = weapons });
        if (temper is not { } pauses)
            return;
        attack._delayTimer = pauses;
        attack._detectCater = bot
            .Feet.AddChild("Reach", Vec3.Up * (CharacterFrame.Height / 2))
            .Add(
                new SphereCater
                {
                    _radius = ArmsLength,
                    _targetLayerMask = GameLayers.Characters,
                    _maxTarget = 2,
                }
            );
    }
}
