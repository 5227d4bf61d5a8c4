/*
 * Equips a different skin in mid-round and has the player's model rebuilt, which must still give
 * the character worn before the change, in the reference and the model's name.
 */
namespace Dunegale.Game.Tests;

public sealed class LookTests : YardTest
{
    [Fact]
    public void ARebuiltModelWearsTheSkinTheRoundBeganWithEvenAfterAnotherIsEquipped()
    {
        Enter();
        var skins = Player.Visual.SkinManagerCSO;
        var worn = Player.Visual.CurrentCharacter;
        skins.Equip(Array.FindIndex(skins.Characters, character => character != worn));

        Player.Visual.InvokeUpdateCurrentVisual();
        Assert.Same(worn, Player.Visual.CurrentCharacter);
        Assert.Equal(worn.Template.Name, Player.Visual.CurrentVisualConfig.SceneObject.Name);
    }
}
