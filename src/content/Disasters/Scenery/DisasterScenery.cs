/*
 * Listens to the map model from its own object, which stays on, and switches only a child object,
 * so that it still hears the next start while the scenery is hidden.
 */
namespace Dunegale.Content;

/// <summary>Shows a disaster's harmless trimmings from its start to its end.</summary>
internal sealed class DisasterScenery : View<MapController>
{
    private const float AirChangeSeconds = 3;

    [Stored]
    internal DisasterType _type;

    [Stored]
    internal SceneObject _scenery = null!;

    [Stored]
    internal Atmosphere? _air;

    protected override void OnSetup()
    {
        Data.OnStartGame += Begin;
        Data.OnEndGame += End;
    }

    protected override void OnTeardown()
    {
        Data.OnStartGame -= Begin;
        Data.OnEndGame -= End;
    }

    private void Begin(DisasterType type)
    {
        if (type != _type)
            return;
        _scenery.SetActive(true);
        _air?.BlendIn(AirChangeSeconds);
    }

    /// <summary>
    /// Takes no type, so it also runs when another disaster ends and then hides what is already
    /// hidden.
    /// </summary>
    private void End() => _scenery.SetActive(false);
}
