namespace Dunegale.Game;

/// <summary>A panel of the screen that the tags over characters keep out of, since they would show through it.</summary>
public sealed class TagKeepOut : Widget
{
    internal Rect ScreenArea => Rect.GetScreenRect();

    protected override void OnEnable() => CrowdLayout.KeepOuts.Add(this);

    protected override void OnDisable() => CrowdLayout.KeepOuts.Remove(this);
}
