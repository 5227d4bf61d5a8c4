namespace Dunegale.Content;

/// <summary>Widgets that several of the menus share.</summary>
internal static class ShellKit
{
    /// <summary>The coin balance; its backing is returned.</summary>
    public static UiRect Coins(this Component parent)
    {
        var label = parent.Counter(Icons.Coin);
        label.With(new CoinCounter { _label = label });
        return label.Rect.Parent!.Called("Coins").Sized(160, 48);
    }

    /// <summary>Gives a button the click that its popup does not play itself.</summary>
    public static UiButton Clicking(this UiButton button) => button.Calls(AudioManager.PlayClick);

    /// <summary>A live picture of a character, whole; what is put on the returned stand faces away from the viewer.</summary>
    public static SceneObject CharacterStage(this Component parent)
    {
        var stage = parent.Preview(new(0, 0.93f, 0), 2.75f).Stage;
        stage.Show(
            new MeshBuilder()
                .Cylinder(0.78f, 0.16f, Palette.Gold, 32)
                .At(0, -0.12f, 0)
                .Cylinder(0.68f, 0.08f, Palette.Cream, 32)
                .At(0, -0.04f, 0)
                .Build("Plinth")
        );
        return stage.AddChild("Stand");
    }

    /// <summary>Darkens the face of the card it is on.</summary>
    public static UiImage Shade(this Component card, float strength = 0.35f) =>
        card.Patch(Palette.Ink.WithAlpha(strength)).Called("Shade").Stretched(1);
}
