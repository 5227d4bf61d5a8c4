namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>A sky with its clouds, haze and light; the defaults are a clear day. Each scene starts with those.</summary>
public sealed record Atmosphere
{
    public static Atmosphere ClearDay { get; } = new();

    /// <summary>What is drawn now; setting it ends a blend.</summary>
    public static Atmosphere Current
    {
        get => Engine.Local<Weather>().Now;
        set => value.BlendIn(0);
    }

    public Color Zenith { get; init; } = Color.Hex(0x2F8BEF);

    /// <summary>The sky's lowest colour, which is also the fog's.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4ECFF);
    public Color Cloud { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0xC6DAF5);

    /// <summary>From 0, a bare sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.35f;
    public Color Sunlight { get; init; } = new(0.46f, 0.39f, 0.24f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.68f, 0.82f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = new(0.8f, 0.74f, 0.74f);
    public float FogStart { get; init; } = 50;
    public float FogEnd { get; init; } = 720;

    public static Atmosphere Lerp(Atmosphere a, Atmosphere b, float t) =>
        new()
        {
            Zenith = Color.Lerp(a.Zenith, b.Zenith, t),
            Horizon = Color.Lerp(a.Horizon, b.Horizon, t),
            Cloud = Color.Lerp(a.Cloud, b.Cloud, t),
            CloudShade = Color.Lerp(a.CloudShade, b.CloudShade, t),
            CloudCover = Maths.Lerp(a.CloudCover, b.CloudCover, t),
            Sunlight = Color.Lerp(a.Sunlight, b.Sunlight, t),
            SkyLight = Color.Lerp(a.SkyLight, b.SkyLight, t),
            GroundLight = Color.Lerp(a.GroundLight, b.GroundLight, t),
            FogStart = Maths.Lerp(a.FogStart, b.FogStart, t),
            FogEnd = Maths.Lerp(a.FogEnd, b.FogEnd, t),
        };

    /// <summary>Turns the present weather into this one over some seconds of game time.</summary>
    public void BlendIn(float seconds) => Engine.Local<Weather>().Change(this, seconds);

    private sealed class Weather
    {
        private (Atmosphere From, Atmosphere To, float Start, float End) _blend;
        private Scene? _scene;

        public Atmosphere Now =>
            _scene != Scenes.Active ? ClearDay
            : Clock.Time >= _blend.End ? _blend.To
            : Lerp(
                _blend.From,
                _blend.To,
                Maths.SmoothStep(0, 1, Maths.InverseLerp(_blend.Start, _blend.End, Clock.Time))
            );

        public void Change(Atmosphere next, float seconds) =>
            (_blend, _scene) = ((Now, next, Clock.Time, Clock.Time + seconds), Scenes.Active);
    }
}
