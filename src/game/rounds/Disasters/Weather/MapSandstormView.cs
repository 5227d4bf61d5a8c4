using System.Collections;

namespace Dunegale.Game;

/// <summary>Wind that tears parts loose and hurls them across the map; only they hurt.</summary>
public sealed class MapSandstormView() : WeatherView(DisasterType.Sandstorm)
{
    [Stored]
    internal SceneObject _uiEffect = null!;

    /// <summary>The speed that each gust adds to every loose part.</summary>
    [Stored]
    internal float _windForce = 50;

    /// <summary>One of the five directions drawn from, and then the one drawn.</summary>
    [Stored]
    internal Vec3 _windDirection;

    [Stored]
    internal float _damageCooldown;

    protected override IEnumerator Run()
    {
        _windDirection = Rng.Shared.Pick([Vec3.Left, Vec3.Right, Vec3.Forward, Vec3.Back, _windDirection]);
        return SandstormRoutine();
    }

    private IEnumerator SandstormRoutine()
    {
        _uiEffect.SetActive(true);
        yield return Every(GameConfig.SandstormConfig.DmgInterval, Gust);
        _uiEffect.SetActive(false);
        Log.Info("Sandstorm finished.");
    }

    private void Gust()
    {
        _uiEffect.SetActive(!Player.Status.IsInsideBuilding);
        DamageBands(GameConfig.SandstormConfig, dissolvesTop: false);
        foreach (Body part in Buildings.GetRigidbodiesPart())
            part.AddForce(_windDirection * _windForce, ForceKind.VelocityChange);
    }
}
