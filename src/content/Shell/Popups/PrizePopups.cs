/*
 * Builds the notice that lists what was won and the popup that offers a character from a secret
 * chest. Both add a sound cue to the root and hand their widgets to the popup component. The
 * notice has a fixed set of prize cards that start hidden, while the chest has a 3D stand on which
 * the popup can show its model.
 */
namespace Dunegale.Content;

/// <summary>The popups that hand something over.</summary>
internal static class PrizePopups
{
    /// <summary>
    /// Four cards of 226 and three gaps of 20 take 964 of the row's 1000, so more slots would need
    /// smaller cards.
    /// </summary>
    private const int NoticeSlots = 4;

    public static readonly Template<RewardNoticePopup> Notice = new("Reward notice", BuildNotice);
    public static readonly Template<SecretChestPopup> SecretChest = new("Secret chest", BuildSecretChest);

    private static void BuildNotice(SceneObject root)
    {
        var panel = PopupFrame.Bare(root, 1000, 480);
        // The bare frame has already put an image on the root; it is recoloured here to dim what
        // lies behind.
        root.Require<UiImage>().Color = Palette.Dim.WithAlpha(0.88f);
        root.Add(new SoundCue { Sound = SoundNames.Reward });
        var rays = panel.Rays(860, Color.White);
        panel.Ribbon("You got", UiTone.Green);
        var prizes = panel.Row(20).Sized(1000, 280);
        var popup = root.Add(
            new RewardNoticePopup
            {
                _background = rays,
                _items = [.. Enumerable.Range(0, NoticeSlots).Select(_ => AddPrize(prizes))],
                _tapToClose = panel
                    .Label("Click to continue", 30)
                    .Sized(500, 44)
                    .CentredAt(Anchor.Bottom, 0, 30)
                    .SceneObject,
            }
        );
        // The button sits on the root, so a click anywhere on it closes the notice, and Escape
        // does the same. It comes after the popup because it calls ClosePopup.
        root.Add(new UiButton { Feedback = 0 }).Calls(popup.ClosePopup).WithKey(Key.Escape, showsKey: false);
    }

    private static RewardNoticeItem AddPrize(UiStack prizes)
    {
        var card = prizes.Card(UiTone.Yellow).Called("Prize").Sized(226, 264).Hidden();
        // The glow is made before the icon so that it lies behind the prize.
        card.Icon(UiSprites.Glow, 210).At(Anchor.Top, 0, -6);
        return card.With(
            new RewardNoticeItem
            {
                _icon = card.Icon(null, 170).At(Anchor.Top, 0, -22),
                _text = card.Label("", 26).AlongBottom(44, 18, 10),
            }
        );
    }

    private static void BuildSecretChest(SceneObject root)
    {
        var frame = new PopupFrame(root, "Secret chest", 600, 580, UiTone.Purple);
        root.Add(new SoundCue { Sound = SoundNames.ChestOpen });
        var stage = frame.Body.Card(UiTone.Teal).AlongTop(376, 8, 20);
        stage.Rays(360, Color.White.WithAlpha(0.7f));
        var stand = stage.Area("Model").Stretched(new(0, 34, 0, 8)).CharacterStage();
        // A model on the stand faces away, so 180 degrees turn it to the viewer and the other 20
        // show it slightly from the side.
        stand.Transform.LocalEulerAngles = new(0, 200, 0);
        stage.Label("A new character!", 32).AlongTop(44, 10);

        var popup = root.Add(new SecretChestPopup { _preview = stand });
        popup._freeBtn = Claim(UiTone.Green, null, popup.ClaimFreeReward);
        popup._adsBtn = Claim(UiTone.Yellow, Icons.Ad, popup.ClaimReward);
        popup._closeBtn = frame.ClosesWith(popup.HidePopup).Clicking().SceneObject;

        // Both claim buttons take the same spot at the bottom, with the yellow one over the green.
        // The popup holds their scene objects, so that it can show the one that applies and hide
        // the other.
        SceneObject Claim(UiTone tone, Sprite? icon, Action claim) =>
            frame.Body.Button("Claim", tone, icon).Sized(300, 80).At(Anchor.Bottom, 0, 6).Calls(claim).SceneObject;
    }
}
