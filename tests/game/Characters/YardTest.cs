/*
 * Drives shipped characters through a real gameplay scene with simulated input. A test calls one
 * of the Enter overloads first: it boots to the home scene, selects the mode, loads the gameplay
 * scene and stores its controller in Round. Player, Bots and Feet read through Round, so they fail
 * before that. Hold, Press, Watch and Drag then write Input.Devices and step the host, while Put
 * and Afflict change a character directly.
 */
namespace Dunegale.Game.Tests;

/// <summary>Plays the shipped characters in a flat yard that each test furnishes, with real keys and a real mouse.</summary>
public abstract class YardTest : EngineTest
{
    /// <summary>
    /// The floor is 40 by 40 about the origin and so ends at 20, which keeps this corner 4 units
    /// inside the edge, more than the bot radius of 2.
    /// </summary>
    private static readonly Vec3 BotCorner = new(-16, 0, -16);

    protected GamePlayController Round { get; private set; } = null!;
    protected Player Player => Round.PlayerController.Player;
    protected List<Bot> Bots => Round.BotController.Bots;
    protected Vec3 Feet => Player.Transform.Position;

    /// <summary>Starts a battlefield round whose fight has not begun: the player at the origin, the bots idle in a corner.</summary>
    protected void Enter(Action<SceneObject>? furnish = null, RoundKind kind = RoundKind.Battlefield)
    {
        var stage = new GameMode_ConfigCSO { Template = new("Yard", root => BuildYard(root, kind, furnish)) };
        Enter(
            new GameModeCSO
            {
                _visual = new(),
                _config = [stage],
                _startStage = new StartStage_NormalSO { BGM = SoundNames.BattleMusic },
            }
        );
        // This has to come after the inner Enter call, because Bots reads the Round that the call
        // sets.
        foreach (var bot in Bots)
            bot.View.GetInChildren<BotAttackView>()!._detectCater = null;
        Host.RunFor(0.5f);
    }

    protected void Enter(GameModeCSO mode, int stage = 0)
    {
        GameContent.Register();
        Scenes.Load(BootScene.Name);
        Assert.True(Host.RunUntil(() => Scenes.Active.Name == SceneName.HOME_SCENE));
        // Stage and mode are chosen before the gameplay scene is requested, so that the scene
        // finds them when it loads.
        mode.SetCurrentStage(stage);
        GameManager.Current.SetCurrentGameMode(mode);
        Scenes.Load(SceneName.GAMEPLAY_SCENE);
        Assert.True(Host.RunUntil(() => Scenes.Find<PlayerView>() != null));
        Round = Scenes.Find<GamePlayControllerView>()!.Data;
    }

    protected static SceneObject Block(SceneObject yard, Vec3 centre, Vec3 size, float pitch = 0)
    {
        var block = yard.AddChild("Block", centre, Vec3.Right * pitch);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void Hold(Key key, float seconds, Action? eachFrame = null)
    {
        Input.Devices[key] = true;
        Watch(seconds, eachFrame);
        Input.Devices[key] = false;
    }

    protected void Press(Key key)
    {
        // One frame's length rounds to exactly one step with the key down; the extra step after it
        // lets the game see the key released.
        Hold(key, HeadlessHost.FrameSeconds);
        Host.Step();
    }

    protected void Watch(float seconds, Action? eachFrame)
    {
        // Rounding keeps a quotient such as 29.999 from losing a frame, so the count matches the
        // seconds asked for.
        for (var frames = Maths.RoundToInt(seconds / HeadlessHost.FrameSeconds); frames > 0; frames--)
        {
            Host.Step();
            eachFrame?.Invoke();
        }
    }

    protected void Drag(Vec2 from, Vec2 by, int frames = 20)
    {
        (Input.Devices.MousePosition, Input.Devices.MouseButton) = (from, true);
        Host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Multiplying before dividing lands the last frame on from + by; with 20 frames, frame
            // 5 is a quarter of the way.
            Input.Devices.MousePosition = from + by * frame / frames;
            Host.Step();
        }
        // The mouse rests at the end point with the button still down, so the release does not
        // come in the middle of a movement.
        Host.RunFor(0.1f);
        Input.Devices.MouseButton = false;
        Host.Step();
    }

    protected static void Put(Character character, Vec3 position, float yaw = 0) =>
        character.Transform.SetPose(position, Quat.Euler(0, yaw, 0));

    /// <summary>
    /// Single throws when no weapon, or more than one, has the name, so a misspelt name fails here.
    /// </summary>
    protected static WeaponCSO Named(string name) => Arsenal.All.Single(weapon => weapon.WeaponName == name);

    protected static void Afflict(Character victim, StatusEffect effect, float seconds) =>
        victim.Status.InvokeAddStatusEffect(
            new StatusEffectInfo.Builder().WithDuration(seconds).Build(victim.Transform, effect)
        );

    private static void BuildYard(SceneObject root, RoundKind kind, Action<SceneObject>? furnish)
    {
        var round = root.Add<GamePlayControllerView>();
        var yard = root.AddChild("Yard");
        yard.Add<NavSurface>();
        // A block 2 high centred at -1 has its top at height 0, level with the origin where the
        // player starts.
        Block(yard, Vec3.Down, new(40, 2, 40));
        furnish?.Invoke(yard);
        new Hud(round).WithAttack();
        round.AddCharacters(
            kind,
            yard.AddChild("Start").Transform,
            yard.AddChild("Corner", BotCorner).Transform,
            botRadius: 2
        );
    }
}
