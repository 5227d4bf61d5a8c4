namespace Dunegale.Content;

/// <summary>Rain, and water that swallows the streets.</summary>
internal static class FlashFlood
{
    // 0.93 s is 47 physics steps. Being prime, the shared cooldown comes round to everything in the water in turn.
    public static FlashFloodConfigSO Tuning =>
        new()
        {
            DmgInterval = 0.93f,
            BlockDmg = 3,
            CharacterDmg = 9,
        };

    public static void AddTo(DisasterSite site) =>
        site.Add(
            "Flash flood",
            holder =>
            {
                SceneObject water = Tide.Add(
                    holder,
                    new()
                    {
                        Shading = Shading.Water,
                        Color = Color.Hex(0x2C9BD6, 0.86f),
                        Blend = Blend.Transparent,
                        DoubleSided = true,
                    }
                );
                return new MapFlashFloodView
                {
                    _flood = water.Transform,
                    // Wading is harmless; the water has to reach the chest.
                    _floodDetector = water.AddVolume(GameLayers.Hazard, Tide.Volume, top: -0.7f),
                    _uiEffect = site.Vignette("Under water", Color.Hex(0x1460D0, 0.9f)),
                    _rainEffect = holder.AddWeather("Rain", [Precipitation.Rain], Precipitation.RainHeight),
                };
            }
        );
}
