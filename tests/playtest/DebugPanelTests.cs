using Dunegale.Content;
using Dunegale.Game;

namespace Dunegale.Playtest.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private readonly Playthrough _game = new();

    public DebugPanelTests() => _game.ReachHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyADebugBuildOpensIt()
    {
        _game.Press(Key.F1);
#if DEBUG
        Assert.NotNull(Scenes.Find<CheatPopup>());
#else
        Assert.Null(Scenes.Find<CheatPopup>());
#endif
    }

    [Fact]
    public void ItUnlocksEverySkinAndMap()
    {
        Open();

        _game.Click("Unlock skins");
        _game.Click("Unlock maps");

        Assert.Empty(Wardrobe.Skins.GetLockedCharacters());
        Assert.All(GameTypes.Disasters.Config, stage => Assert.True(stage.IsClear));
    }

    [Fact]
    public void ADisasterFixedInItHoldsUntilAStartStageFreesItAndTheRoundsScreenCanBeHidden()
    {
        _game.EnterRound(GameTypes.Disasters);
        _game.EnterRound(GameTypes.Disasters);
        CheatPopup panel = Open();
        panel._dropdown.Value = (int)DisasterType.Blizzard;
        _game.Click(panel._randomToggle);
        Assert.Equal(
            (true, DisasterType.Blizzard),
            (GameTypes.Config.StopRandomDisaster, GameTypes.Config.CurrentDisasterType)
        );

        _game.EnterRound(GameTypes.Disasters);
        Assert.False(GameTypes.Config.StopRandomDisaster);

        Open();
        var screen = Scenes.Find<UIControllerView>()!.Require<UiGroup>();
        _game.Click("Hide interface");
        Assert.Equal(0, screen.Alpha);
        _game.Click("Hide interface");
        Assert.Equal(1, screen.Alpha);
    }

    private CheatPopup Open()
    {
        var panel = PopupManager.Current.ShowImmediately<CheatPopup>()!;
        _game.Wait(0.5f);
        return panel;
    }
}
