namespace Dunegale.Game;

/// <summary>Shows whatever its template holds.</summary>
public sealed class WelcomePopup : Popup
{
    public override void LoadData() { }
}
