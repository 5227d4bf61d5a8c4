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
                _scenery = holder.AddChild("Scenery").Off(),
            }
        )._scenery;

    /// <summary>A hidden wash of colour that closes in from the screen's edges.</summary>
    public SceneObject Vignette(string name, Color color) =>
        Overlays.Image(UiSprites.Vignette).Stretched().Tinted(color).Called(name).Hidden().SceneObject;
}

internal static class SceneryBuilding
{
    public static SceneObject Off(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Weather, which has to fill only the air in front of the camera.</summary>
    public static ParticleEffect AddWeather(
        this SceneObject parent,
        string name,
        ReadOnlySpan<ParticleStyle> styles,
        Vec3 offset,
        bool playOnEnable = false
    )
    {
        ParticleEffect weather = parent.AddEffect(name, styles, playOnEnable: playOnEnable);
        weather.SceneObject.Add(new AheadOfCamera { Offset = offset });
        return weather;
    }

    /// <summary>A moving trigger box whose top is at the given height above the object.</summary>
    public static CollisionDetector AddVolume(this SceneObject target, int layer, Vec3 size, float top = 0)
    {
        target.Layer = layer;
        target.Add(
            new BoxCollider
            {
                Size = size,
                Center = Vec3.Up * (top - size.Y / 2),
                IsTrigger = true,
            }
        );
        target.Add(new Body { IsKinematic = true });
        return target.Add<CollisionDetector>();
    }
}
