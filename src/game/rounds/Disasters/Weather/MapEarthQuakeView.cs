using System.Collections;

namespace Dunegale.Game;

/// <summary>Shakes the ground and brings the buildings down; only they hurt.</summary>
public sealed class MapEarthQuakeView() : WeatherView(DisasterType.Earthquake)
{
    private const float JoltSeconds = 0.01f;

    [Stored]
    internal Transform ground = null!;

    [Stored]
    internal float magnitude = 0.1f;

    private Vec3 _startPos;

    private EarthquakeConfigSO Config => GameConfig.EarthquakeConfig;

    protected override void OnSetup()
    {
        base.OnSetup();
        _startPos = ground.LocalPosition;
    }

    protected override IEnumerator Run()
    {
        Routine shaking = StartRoutine(EarthQuakeRoutine());
        yield return DamageBuildingRoutine();
        shaking.Stop();
        ground.LocalPosition = _startPos;
        Log.Info("EarthQuake finished.");
    }

    private IEnumerator DamageBuildingRoutine() =>
        Every(Config.DmgInterval, () => DamageBands(Config, dissolvesTop: false));

    private IEnumerator EarthQuakeRoutine()
    {
        Wait jolt = Wait.Seconds(JoltSeconds);
        while (true)
        {
            ground.LocalPosition = _startPos + Scatter.Flat(magnitude);
            yield return jolt;
        }
    }
}
