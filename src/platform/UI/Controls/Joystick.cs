namespace Dunegale.Platform.UI;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>An on-screen stick: a drag anywhere on its rectangle becomes a direction from the middle of its background.</summary>
public class Joystick : Widget, IPressListener, IDragListener
{
    private const float DeadZone = 0.05f;

    private Vec2 _restingPosition;

    /// <summary>The stick's base, with its pivot in its middle; half its width is a full push.</summary>
    [Stored]
    public UiRect Background { get; set; } = null!;

    /// <summary>The knob, a child of the background.</summary>
    [Stored]
    public UiRect? Handle { get; set; }

    /// <summary>How far the knob travels, as a share of the background's radius.</summary>
    [Stored]
    public float HandleRange { get; set; } = 0.6f;

    /// <summary>Whether WASD and the arrow keys work this stick.</summary>
    [Stored]
    public bool FollowsKeys { get; set; }

    /// <summary>At most 1 long, and zero while the stick is untouched.</summary>
    public Vec2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsHeld { get; private set; }

    /// <summary>The screen point where the keys put their finger down: where the background was first placed.</summary>
    internal Vec2 RestingPoint
    {
        get
        {
            var position = Background.AnchoredPosition;
            Background.AnchoredPosition = _restingPosition;
            var point = PointFor(Vec2.Zero);
            Background.AnchoredPosition = position;
            return point;
        }
    }

    /// <summary>The anchored position that puts the background on a screen point.</summary>
    public Vec2 ToAnchoredPosition(Vec2 screenPoint) => Background.ToAnchoredPosition(screenPoint);

    public virtual void OnPointerDown(PointerData pointer)
    {
        IsHeld = true;
        Steer(pointer.Position);
    }

    public virtual void OnDrag(PointerData pointer) => Steer(pointer.Position);

    public virtual void OnPointerUp(PointerData pointer) => Centre();

    protected override void OnWake() => _restingPosition = Background.AnchoredPosition;

    protected override void OnEnable()
    {
        if (FollowsKeys)
            UiSystem.Current.StickKeys.Sticks.Add(this);
    }

    protected override void OnDisable()
    {
        UiSystem.Current.StickKeys.Sticks.Remove(this);
        Centre();
    }

    /// <summary>The screen point at which a finger pushes the stick in a direction.</summary>
    internal Vec2 PointFor(Vec2 direction) => Background.ToScreen((direction + Vec2.One) / 2);

    private void Steer(Vec2 screenPoint)
    {
        var push = Background.ToLocal(screenPoint) / (Background.Width / 2);
        SetDirection(
            push.Length > 1 ? push.Normalized
            : push.Length > DeadZone ? push
            : Vec2.Zero
        );
    }

    private void Centre()
    {
        IsHeld = false;
        SetDirection(Vec2.Zero);
    }

    private void SetDirection(Vec2 direction)
    {
        Direction = direction;
        if (Handle != null)
            Handle.AnchoredPosition = direction * (Background.Width / 2 * HandleRange);
    }
}
