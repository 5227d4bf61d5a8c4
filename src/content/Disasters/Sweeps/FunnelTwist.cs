/*
 * Sets each coil's pose afresh from the clock and its child index, keeping only its height.
 */
namespace Dunegale.Content;

/// <summary>Spins the funnel's coils, its children, and snakes them about their axis.</summary>
internal sealed class FunnelTwist : Component
{
    private const float Sway = 0.13f;

    protected override void OnUpdate()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform coil = Transform.GetChild(i);
            // Each coil lags the one below by 0.42 radians. The sway grows with the index, from 0
            // to about 2.2 at coil 17, while the spin slows from 620 to 246 degrees a second.
            var (sin, cos) = MathF.SinCos(Clock.Time * 2.2f - i * 0.42f);
            coil.LocalPosition = new(sin * i * Sway, coil.LocalPosition.Y, cos * i * Sway);
            coil.LocalRotation =
                Quat.Euler(sin * -7, 0, cos * 7) * Quat.Euler(0, i * 47 - Clock.Time * (620 - i * 22), 0);
        }
    }
}
