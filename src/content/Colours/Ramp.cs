namespace Dunegale.Content;

/// <summary>A hue of the palette in the three strengths that make buttons and icons look raised.</summary>
public sealed class Ramp(uint light, uint face, uint lip)
{
    public static readonly Ramp Green = new(0x9BEB45, 0x4CC232, 0x2C8A2E);
    public static readonly Ramp Blue = new(0x5CCBFF, 0x2E93F5, 0x1F5FC4);
    public static readonly Ramp Yellow = new(0xFFE55C, 0xFFB81F, 0xD97A0F);
    public static readonly Ramp Orange = new(0xFFB347, 0xFF8024, 0xC94F14);
    public static readonly Ramp Red = new(0xFF8078, 0xF2424F, 0xB0233F);
    public static readonly Ramp Purple = new(0xCB8CFF, 0x9A55F2, 0x6632B8);
    public static readonly Ramp Teal = new(0x5CF0D2, 0x1FC2B3, 0x148585);
    public static readonly Ramp Slate = new(0xA9B5DB, 0x7C89B8, 0x535D8C);
    public static readonly Ramp Cream = new(0xFFFFFF, 0xFFF1D1, 0xDDBD8A);

    public Color Light { get; } = Color.Hex(light);
    public Color Face { get; } = Color.Hex(face);
    public Color Lip { get; } = Color.Hex(lip);

    /// <summary>The face, lit from above.</summary>
    public Brush Sheen => Brush.Down(Light, Face);
}
