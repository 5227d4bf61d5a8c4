namespace Dunegale.Content;

/// <summary>The parts of a round's template that a disaster builds itself into.</summary>
internal sealed record DisasterSite(
    MapControllerView Map,
    MapBuildingConfig Buildings,
    Transform Ground,
    UiCanvas Overlays
)
{
    /// <summary>Puts a disaster's view on its own object and binds it to the map model.</summary>
    public TView Add<TView>(string name, Func<SceneObject, TView> build)
        where TView : View<MapController>
    {
        SceneObject holder = Map.SceneObject.AddChild(name);
        TView view = holder.Add(build(holder));
        Map.WithSubViews(nameof(MapController.Self), view);
        return view;
    }

    /// <summary>An object that is on, and may thicken the air, for as long as the disaster lasts.</summary>
    public SceneObject During(DisasterType type, Atmosphere? air = null) =>
        Add(
            $"{type} scenery",
            holder => new DisasterScenery
            {
                _type = type,
                _air = air,
                _scenery = holder.AddChild("Scenery").Hidden(),
            }
        )._scenery;

    /// <summary>A hidden wash of colour that closes in from the screen's edges.</summary>
    public SceneObject Vignette(string name, Color color) =>
        Overlays.Image(UiSprites.Vignette).Stretched().Tinted(color).Called(name).Hidden().SceneObject;

    /// <summary>A hidden, empty overlay for washes that show only with it, each drawn already laid over its own.</summary>
    public UiRect Washes(string name) => Overlays.Area(name).Hidden();
}
