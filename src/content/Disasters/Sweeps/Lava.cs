/*
 * Adds a warm sky with embers for the length of the disaster, and a tide of lava that the view
 * gets by its transform. Bubbles, sensor volume and trap tag all sit on that tide, so they rise
 * with the surface.
 */
using static Dunegale.Content.EffectParts;

namespace Dunegale.Content;

/// <summary>A glowing crust that rises over the streets and kills at a touch.</summary>
internal static class Lava
{
    /// <summary>
    /// At speed 6 against gravity 10 a bubble rises 1.8 and would be back at the surface after 1.2
    /// s, so it is gone just before it lands.
    /// </summary>
    private static ParticleStyle Bubbles =>
        new()
        {
            Loops = true,
            Rate = 50,
            Emitter = Emitter.Box(new(70, 0, 70), Vec3.Up),
            Lifetime = (0.7f, 1.1f),
            Speed = (2, 6),
            Gravity = 10,
            Size = (0.3f, 0.8f),
            SizeOverLife = Pop,
            ColorOverLife = Burn,
            Mesh = Ball,
            Material = Bright,
        };

    public static void AddTo(DisasterSite site)
    {
        site.During(
                DisasterType.Lava,
                Atmosphere.ClearDay with
                {
                    Horizon = Color.Hex(0xFFB27A),
                    GroundLight = new(0.95f, 0.55f, 0.32f),
                    SkyLight = new(0.66f, 0.58f, 0.62f),
                }
            )
            .AddWeather("Embers", [Precipitation.Embers], Vec3.Zero, playOnEnable: true);
        site.Add(
            "Lava",
            holder =>
            {
                SceneObject lava = Tide.Add(holder, new() { Shading = Shading.Lava, Color = Color.Hex(0xFF5A14) });
                lava.AddEffect("Bubbles", [Bubbles], playOnEnable: true);
                // The sensor's top is 0.1 under the surface, so something has to dip in slightly
                // before it is touched.
                lava.AddVolume(GameLayers.Sensor, Tide.Volume, top: -0.1f);
                lava.Tag = TagName.TrapTag;
                return new MapLavaView { _lava = lava.Transform };
            }
        );
    }
}
