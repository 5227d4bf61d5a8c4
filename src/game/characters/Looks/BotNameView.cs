namespace Dunegale.Game;

/// <summary>Floats a bot's name over its head, facing the camera, until the bot first dies.</summary>
public sealed class BotNameView : View<BotVisual>, IUpdatable
{
    [Stored]
    internal WorldLabel _name = null!;

    private Camera? _camera;

    protected override void OnSetup()
    {
        _camera = Camera.Main;
        _name.Text = Data.BotName;
    }

    public void UpdateScript()
    {
        if (_camera == null)
            return;
        if (Data.Bot.Died.IsDead)
            _name.SceneObject.SetActive(false);
        else
            RotateAtCamera.Face(_name.Transform, _camera);
    }
}
