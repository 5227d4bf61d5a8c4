namespace Dunegale.Game;

/// <summary>Keeps a panel clear of the screen's notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    public void UpdateBannerView() { }

    protected override void OnWake()
    {
        var screen = new Vec2(Screen.Width, Screen.Height);
        var rect = Require<UiRect>();
        rect.AnchorMin = Screen.SafeArea.Min / screen;
        rect.AnchorMax = Screen.SafeArea.Max / screen;
    }
}
