namespace Dunegale.Content;

/// <summary>Ends the drops and flakes of its object's effect where they come under a roof near the camera.</summary>
internal sealed class KeptOutByRoofs : Component
{
    /// <summary>The side, in cells of one unit, of the map of roofs that travels with the camera.</summary>
    private const int Side = 24;
    private const float AboveEveryRoof = 40;

    // Roofs fall, so each cell is measured again after a while.
    private const float TrustedSeconds = 1.5f;

    [Stored]
    internal ParticleEffect _weather = null!;

    private readonly (int X, int Z, float Top, float TrustedUntil)[] _roofs = new (int, int, float, float)[Side * Side];

    protected override void OnLateUpdate()
    {
        if (_weather.ParticleCount == 0 || Camera.Main is not { Transform.Position: var eye })
            return;
        foreach (ref Particle drop in _weather.Particles)
        {
            Vec3 offset = Vec3.Abs(drop.Position - eye);
            if (MathF.Max(offset.X, offset.Z) < Side / 2 - 1 && drop.Position.Y < TopAt(drop.Position))
                (drop.Age, drop.Size) = (drop.Lifetime, 0);
        }
    }

    private float TopAt(Vec3 place)
    {
        var (x, z) = (Maths.RoundToInt(place.X), Maths.RoundToInt(place.Z));
        ref var roof = ref _roofs[Wrapped(x) * Side + Wrapped(z)];
        if (roof.X != x || roof.Z != z || roof.TrustedUntil <= Clock.Time)
        {
            // Off the grid that houses are built on, or the ray would slip between two tiles.
            var sky = new Vec3(x + 0.13f, AboveEveryRoof, z + 0.17f);
            Physics.Raycast(sky, Vec3.Down, out RayHit hit, AboveEveryRoof, GameLayers.Solid, Triggers.Ignore);
            roof = (x, z, hit.Point.Y, Clock.Time + TrustedSeconds * (1 + Maths.Hash01(x, z)));
        }
        return roof.Top;
    }

    private static int Wrapped(int cell) => (cell % Side + Side) % Side;
}
