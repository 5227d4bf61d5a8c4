namespace Dunegale.Game;

/// <summary>Builds the model of a bot's skin.</summary>
public sealed class BotVisualView : View<BotVisual>
{
    /// <summary>The layer of bots' models, which the blind shoot's camera leaves out while they hide.</summary>
    public const int ModelLayer = 10;

    [Stored]
    internal Transform _container = null!;

    protected override void OnSetup() => ChangeVisual();

    protected override void OnDestroy() => Teardown();

    public void ChangeVisual() =>
        Data.Show(Data.CurrentCharacter.Template, _container).SceneObject.SetLayer(ModelLayer);
}
