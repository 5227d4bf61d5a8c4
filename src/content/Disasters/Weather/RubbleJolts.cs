namespace Dunegale.Content;

/// <summary>Passes the shaking on to the parts that have broken loose, which would otherwise stay neatly stacked.</summary>
internal sealed class RubbleJolts : Component
{
    private const int PartsPerStep = 8;
    private const float JoltSpeed = 3;
    private const float RubbleHeight = 1.2f;

    [Stored]
    internal MapBuildingConfig _buildings = null!;

    protected override void OnFixedUpdate()
    {
        for (int i = 0; i < PartsPerStep; i++)
            if (_buildings.GetRandomPart().Get<Body>() is { Position.Y: > RubbleHeight } loose)
                loose.AddForce(Scatter.Flat(JoltSpeed), ForceKind.VelocityChange);
    }
}
