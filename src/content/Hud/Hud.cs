/*
 * Builds the in-round canvas and connects it to the round's controller. The constructor makes what
 * every round has: the layers, the sticks, the jump and pause buttons, the message line and the
 * tutorial. The With methods then add optional parts and return the same Hud, so calls can be
 * chained. Views sit on the canvas and are registered by member name, through Bound for those of
 * the screen's model, while their widgets lie in the layers Flashes, Controls, Tutorial and
 * Notices, created from back to front.
 */
using Corvane.DataBinder;

namespace Dunegale.Content;

/// <summary>Builds the in-round screen: what every round has, and then the parts that a kind of round asks for.</summary>
/// <example><c>new Hud(round).WithAttack().WithPlayerPanel().WithBoosters()</c></example>
public sealed partial class Hud
{
    private const float Margin = UiKit.Margin;
    private const float JumpSize = 150;
    private const float StickSize = 170;

    /// <summary>
    /// Measured from the bottom right corner, as _stickCentre is from the bottom left. The movement
    /// hints are placed from the same two points, so they follow when a control is moved.
    /// </summary>
    private static readonly Vec2 _jumpCentre = new(-115, 115);
    private static readonly Vec2 _stickCentre = new(150, 150);

    private readonly UiCanvas _canvas;
    private readonly UiRect _flashes;
    private readonly UiRect _controls;
    private readonly UiRect _notices;
    private readonly UiButton _jump;
    private readonly UIControllerView _screen;
    private readonly ControlHandlerView _buttons;
    private readonly TutorialMoveControlView _lesson;

    public Hud(GamePlayControllerView round)
    {
        // The views sit on the canvas itself, so that hiding a part of the screen stops none of their routines.
        _canvas = round.SceneObject.Canvas("Hud");
        _canvas.PaintsAhead = true;
        _canvas.With(new UiGroup());
        // Has to exist before the first call of Bound, which registers views on it. In the same
        // way _buttons must come before the jump button, which calls its methods.
        _screen = _canvas.With(new UIControllerView());
        _buttons = Bound(nameof(UIController.ControlHandler), new ControlHandlerView());
        _flashes = _canvas.Area("Flashes");
        _controls = _canvas.Area("Controls");
        Tutorial = _canvas.Area("Tutorial").SceneObject;
        _notices = _canvas.Area("Notices");
        Bound(
            nameof(UIController.MessageHandler),
            new MessageView { _messageTxt = _notices.Label("", 34).Called("Message").AlongBottom(50, 90).Hidden() }
        );

        // The camera sheet covers the whole layer, so it is added first. The move area and the
        // buttons come later, lie above it and get their touches before it does.
        round.cameraControlJoyStick = AddCameraStick();
        round.moveControlJoystick = AddMoveStick();
        _jump = AddJump();
        _canvas
            .IconButton(Icons.Pause, UiTone.Blue)
            .At(Anchor.TopRight, -Margin, -Margin)
            .Calls(_screen.OpenPause)
            .WithKey(Key.Escape);

        _lesson = _canvas.With(MovementHints.Build(Tutorial.Require<UiRect>(), _stickCentre, _jumpCentre));
        var tutorial = _canvas
            .With(new TutorialControllerView())
            .WithSubViews(nameof(TutorialController.MoveControl), _lesson);
        // The names must be those of members of GamePlayController, since the views are matched to
        // its model by name.
        round
            .WithSubViews(nameof(GamePlayController.UIController), _screen)
            .WithSubViews(nameof(GamePlayController.TutorialController), tutorial);
    }

    /// <summary>The sticks and the action buttons, which an intro hides.</summary>
    public SceneObject Controls => _controls.SceneObject;

    /// <summary>The tutorial's hints, which an intro hides.</summary>
    public SceneObject Tutorial { get; }

    /// <summary>
    /// The F key is also named in the pause popup, whose reminder appears only if a shortcut for F
    /// exists, and in a tip of the ad break. Change them together.
    /// </summary>
    public Hud WithAttack()
    {
        // The centre is 148 left of the jump button's. With radii of 75 and 58 that leaves a gap
        // of 15, and both buttons end 40 above the bottom edge: 115 - 75 and 98 - 58.
        var attack = _controls
            .RoundButton(Icons.Attack, UiTone.Red, 116)
            .CentredAt(Anchor.BottomRight, _jumpCentre.X - 148, 98)
            .Calls(_buttons.OnTriggerAttack)
            .WithKey(Key.F);
        attack.ClicksOnPress = true;
        attack.With(new TagKeepOut());
        // The button follows CanAttack through the binding, so nothing here has to switch it on or
        // off.
        _buttons.WithBinding(nameof(_buttons.CanAttack), attack, nameof(attack.Interactable));
        return this;
    }

    /// <summary>Adds a view of a member of the screen's model.</summary>
    private T Bound<T>(string member, T view)
        where T : View
    {
        // The view is put on the canvas first, then registered under the member whose data it is
        // to receive.
        _screen.WithSubViews(member, _canvas.With(view));
        return view;
    }

    private UiButton AddJump()
    {
        var jump = _controls
            .RoundButton(Icons.Jump, UiTone.Green, JumpSize)
            .CentredAt(Anchor.BottomRight, _jumpCentre.X, _jumpCentre.Y)
            .Calls(_buttons.OnJumpClicked)
            .WithKey(Key.Space);
        jump.ClicksOnPress = true;
        jump.With(new TagKeepOut());
        jump.OnHeld.Bind(_buttons.OnHoldingJump);
        return jump;
    }

    // A drag anywhere that nothing else wants turns the camera, and shows no stick.
    private FloatingJoystick AddCameraStick()
    {
        var area = _controls.Sheet(Color.Clear).Called("Camera stick").Blocking();
        // The base has a size but no picture, which gives the joystick its measure while nothing
        // is drawn.
        return area.With(new FloatingJoystick { Background = area.Area("Base").Sized(StickSize, StickSize) });
    }

    private FloatingJoystick AddMoveStick()
    {
        var area = _controls.Sheet(Color.Clear).Called("Move stick").Sized(380, 320).At(Anchor.BottomLeft).Blocking();
        var rest = area.Icon(HudSprites.StickBase, StickSize)
            .CentredAt(Anchor.BottomLeft, _stickCentre.X, _stickCentre.Y);
        // The group dims the key caps below together with the ring, as they are its children.
        rest.With(new UiGroup { Alpha = 0.6f });
        rest.With(new TagKeepOut());
        // Each cap sits 54 from the centre in its direction, so W is at (0, 54) and A at (-54, 0).
        // Half a cap more makes 70, still inside the ring's radius of about 82.
        foreach (
            var (key, side) in (ReadOnlySpan<(string, Vec2)>)
                [("W", Vec2.Up), ("A", Vec2.Left), ("S", Vec2.Down), ("D", Vec2.Right)]
        )
            rest.KeyCap(key, 32).At(Anchor.Centre, side.X * 54, side.Y * 54);

        // A second ring on the same centre, hidden at first. This one is handed to the joystick as
        // its background, while the dim ring marks the resting place.
        var stick = area.Icon(HudSprites.StickBase, StickSize)
            .CentredAt(Anchor.BottomLeft, _stickCentre.X, _stickCentre.Y)
            .Hidden();
        var knob = stick.Icon(UiTone.Cream.Disc, 82);
        return area.With(
            new FloatingJoystick
            {
                Background = stick.Rect,
                Handle = knob.Rect,
                FollowsKeys = true,
            }
        );
    }
}
