namespace Dunegale.Game;

/// <summary>One of the wheel's two buttons, with its idle and its busy look.</summary>
public sealed class LuckySpinButton
{
    [Stored]
    public UiButton SpinButton { get; set; } = null!;

    [Stored]
    public SceneObject OnSpin { get; set; } = null!;

    [Stored]
    public SceneObject OffSpin { get; set; } = null!;

    public void UpdateButton(bool canSpin) => SpinButton.SetShown(canSpin);

    public void UpdateState(bool isSpinning)
    {
        OnSpin.SetActive(!isSpinning);
        OffSpin.SetActive(isSpinning);
    }
}

/// <summary>The picture and amount on one piece of the wheel.</summary>
public sealed class LuckySpinItem : Component
{
    [Stored]
    internal UiImage _icon = null!;

    [Stored]
    internal UiLabel _text = null!;

    public void Initialize(SpinPieceSO piece)
    {
        _icon.Sprite = piece.Icon;
        _text.Text = $"x{piece.Value}";
    }
}

/// <summary>A star that shoots out from the wheel's hub when it stops.</summary>
public sealed class StarDustEffect : Component
{
    [Stored]
    internal UiRect uiElement = null!;

    [Stored]
    internal float distance = 200;

    [Stored]
    internal float angle = 45;

    public void MoveUIUpward()
    {
        float duration = Rng.Cosmetic.Range(0.5f, 1f);
        uiElement.AnchoredPosition = Vec2.Zero;
        uiElement.Transform.LocalScale = Vec3.One * Rng.Cosmetic.Range(0.5f, 1f);
        uiElement.Transform.LocalEulerAngles = new(0, 0, angle - 90);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        uiElement.TweenAnchoredPosition(new Vec2(cos, sin) * distance, duration).WithEase(Ease.Flash);
    }

    protected override void OnBake() => angle = Transform.LocalEulerAngles.Z + 90;
}
