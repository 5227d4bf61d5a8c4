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
        // Each jolt lasts at least a frame, so below a hundred frames a second the shaking outlasts its count.
        Wait jolt = Wait.Seconds(JoltSeconds);
        for (float count = Data.TimeDuration; count > 0; count -= JoltSeconds)
        {
            ground.LocalPosition = _startPos + Scatter.Flat(magnitude);
            yield return jolt;
        }
        ground.LocalPosition = _startPos;
    }
}
