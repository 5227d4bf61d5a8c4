/*
 * Builds two popups with cards in a row: one for choosing a character, where a click marks a card
 * and a button confirms, and one for choosing a weapon, where the click on a card is the choice.
 * Both hand their cards or managers to a popup component that does the choosing. PopupLayer lists
 * both templates.
 */
namespace Dunegale.Content;

/// <summary>The popups that deal three cards to choose from.</summary>
internal static class ChoicePopups
{
    public static readonly Template<ChooseCharacterPopup> Character = new("Choose character", BuildCharacter);
    public static readonly Template<SelectWeaponPopup> Weapon = new("Choose weapon", BuildWeapon);

    private static void BuildCharacter(SceneObject root)
    {
        var frame = new PopupFrame(root, "Pick your hero", 900, 570);
        // Made before the cards and the button, because the button at the end calls its
        // SelectSkin.
        var popup = root.Add(new ChooseCharacterPopup { _skinManager = Wardrobe.Skins });
        var cards = frame.Body.Row(24).AlongTop(360, 14);
        // Wardrobe puts three characters in this list, and three cards of 250 with gaps of 24 take
        // up 798 of the frame's 900.
        foreach (var character in Wardrobe.Skins.SkinFirstChoice)
        {
            var card = cards.Card(UiTone.Slate).Called(character.Name).Sized(250, 350).AsButton();
            card.Icon(UiSprites.Glow, 240).Tinted(Color.White.WithAlpha(0.7f)).At(Anchor.Centre, 0, 24);
            // Shows the live model on a small stage inside the card, not a flat picture.
            character
                .Template.Instantiate(card.Area("Model").Stretched(new(0, 4, 0, 56)).CharacterStage().Transform)
                .ChangeToShopMaterial();
            card.Label(character.Name, 34).AlongBottom(46, 14);
            // The card is drawn in slate, the second of these two sprites; yellow is the other
            // state.
            card.With(new ChooseCharItem { _button = card, _state = [UiTone.Yellow.Card, UiTone.Slate.Card] });
        }
        frame
            .Body.Button("Let's go!", UiTone.Green, textSize: 36)
            .Sized(300, 80)
            .At(Anchor.Bottom, 0, 6)
            .Clicking()
            .Calls(popup.SelectSkin)
            .WithKey(Key.Enter, showsKey: false);
    }

    /// <summary>
    /// Cards answer to the keys 1 to 3 from left to right. Only the third is given a price icon,
    /// the ad sign.
    /// </summary>
    private static void BuildWeapon(SceneObject root)
    {
        var panel = PopupFrame.Bare(root, 900, 520);
        panel.Ribbon("Pick a weapon", UiTone.Red, 500);
        var cards = panel.Row(32).AlongBottom(400, 30);
        root.Add(
            new SelectWeaponPopup
            {
                _weaponManager = Arsenal.Manager,
                _weaponItems =
                [
                    WeaponCard(cards, UiTone.Blue, Key.Digit1),
                    WeaponCard(cards, UiTone.Teal, Key.Digit2),
                    WeaponCard(cards, UiTone.Purple, Key.Digit3, Icons.Ad),
                ],
            }
        );
    }

    /// <summary>
    /// Icon and title start empty and are filled through WeaponItem. A price adds its icon to the
    /// Take button and turns it from green to yellow.
    /// </summary>
    private static WeaponItem WeaponCard(UiStack cards, UiTone tone, Key key, Sprite? price = null)
    {
        var card = cards.Card(tone).Called("Weapon card").Sized(260, 380).AsButton().Clicking();
        card.Rays(240, Color.White.WithAlpha(0.6f)).At(Anchor.Centre, 0, 24);
        var icon = card.Icon(null, 220).At(Anchor.Centre, 0, 20);
        var title = card.Label("", 32).AlongTop(50, 12, 12);
        var take = card.Button("Take", price is null ? UiTone.Green : UiTone.Yellow, price, 30)
            .Sized(200, 68)
            .At(Anchor.Bottom, 0, 30);
        // Passes the click on to the card, so Take, the card and its key all end in the one
        // OnClick that WeaponItem listens to.
        take.OnClick.Bind(card, static whole => whole.OnClick.Invoke());
        card.WithKey(key);

        // Added last so that it lies over the rest of the card, and stretched by -1 to reach one
        // unit past each edge and leave no rim showing.
        var back = card.Card(UiTone.Orange).Called("Back").Stretched(-1);
        back.Icon(Icons.Star, 150);
        return card.With(
            new WeaponItem
            {
                _backCard = back.SceneObject,
                _icon = icon,
                _titleTxt = title,
                _selectButton = card,
            }
        );
    }
}
