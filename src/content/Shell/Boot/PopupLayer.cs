/*
 * Lists the popup templates that a scene can open and sets up the canvas, controller and manager
 * that show them, with the message pool beside them. A scene calls AddTo once while it is being
 * built, as HomeScene does first of all.
 */
namespace Dunegale.Content;

/// <summary>The popups and floating messages of one scene; they end with it, so none outlives the round that opened it.</summary>
public static class PopupLayer
{
    public static IEnumerable<Template> Templates =>
        [
            .. RoundPopups.All,
            ChoicePopups.Character,
            ChoicePopups.Weapon,
            ListPopups.Maps,
            ListPopups.Minigames,
            MenuPopups.Profile,
            MenuPopups.Settings,
            MenuPopups.Welcome,
            DebugPanel.Popup,
            ShopPopups.Home,
            ShopPopups.BlindShoot,
            DailyPopupContent.Popup,
            WheelPopup.Popup,
            PrizePopups.Notice,
            PrizePopups.SecretChest,
        ];

    public static void AddTo(SceneObject scene)
    {
        var canvas = scene.Canvas("Popups", UiOrder.Popups);
        // Made before the manager, which takes it as its holder and opens popups into the same
        // canvas.
        var holder = canvas.With(new PopupController { _popupList = [.. Templates] });
        canvas.With(new PopupManager { PopupContainer = canvas.SceneObject, _popupHolder = holder });
        Messages.AddPool(scene);
        if (App.IsDebugBuild)
            canvas.With(new DebugPanel.Shortcut());
    }
}
