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

    protected override void OnSetup()
    {
        base.OnSetup();
        _startPos = ground.LocalPosition;
    }

    protected override IEnumerator Run()
    {
        EarthquakeConfigSO config = GameConfig.EarthquakeConfig;
        Routine shaking = StartRoutine(Shake());
        yield return Every(config.DmgInterval, () => DamageBands(config, dissolvesTop: false));
        shaking.Stop();
        ground.LocalPosition = _startPos;
        Log.Info("EarthQuake finished.");
    }

    private IEnumerator Shake()
    {
        Wait jolt = Wait.Seconds(JoltSeconds);
        while (true)
        {
            ground.LocalPosition = _startPos + Scatter.Flat(magnitude);
            yield return jolt;
        }
    }
}
