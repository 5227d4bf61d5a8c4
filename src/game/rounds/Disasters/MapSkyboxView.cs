/*
 * Sets one of the fair skies at setup, picked with the cosmetic random source, and waits for the
 * start event. The disaster's type then selects a sunset or a rainy sky, which blends in over two
 * seconds.
 */
namespace Dunegale.Game;

/// <summary>Gives the round a fair sky, and darkens it to suit the disaster.</summary>
public sealed class MapSkyboxView : View<MapController>
{
    private const float ChangeSeconds = 2;

    [Stored]
    internal Atmosphere[] _normal = [];

    [Stored]
    internal Atmosphere _sunsetSkybox = null!;

    [Stored]
    internal Atmosphere _rainySkybox = null!;

    public void ChangeSkybox(Atmosphere sky) => sky.BlendIn(ChangeSeconds);

    protected override void OnSetup()
    {
        Atmosphere.Current = Rng.Cosmetic.Pick(_normal);
        Data.OnStartGame += Data_OnStartGame;
    }

    protected override void OnTeardown() => Data.OnStartGame -= Data_OnStartGame;

    private void Data_OnStartGame(DisasterType type)
    {
        // Types named in neither branch, such as DeadlyVirus, keep the fair sky from setup.
        if (type is DisasterType.MeteorShower or DisasterType.VolcanicEruption or DisasterType.Fire)
            ChangeSkybox(_sunsetSkybox);
        else if (
            type
            is DisasterType.FlashFlood
                or DisasterType.Tsunami
                or DisasterType.Blizzard
                or DisasterType.AcidRain
                or DisasterType.Avalanche
                or DisasterType.Tornado
                or DisasterType.ThunderStorm
        )
            ChangeSkybox(_rainySkybox);
    }
}
