namespace Dunegale.Game;

/// <summary>Builds the model of the player's skin, and again whenever asked.</summary>
public sealed class PlayerVisualView : View<PlayerVisual>
{
    [Stored]
    internal Transform _container = null!;

    protected override void OnSetup()
    {
        ChangeVisual();
        Data.OnUpdateCurrentVisual += ChangeVisual;
    }

    protected override void OnTeardown() => Data.OnUpdateCurrentVisual -= ChangeVisual;

    protected override void OnDestroy() => Teardown();

    public void ChangeVisual() => Data.Show(Data.CurrentCharacter.Template, _container);
}
