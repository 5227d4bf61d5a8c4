namespace Dunegale.Content;

/// <summary>What the outside of a wall is made of.</summary>
public enum WallFinish
{
    Plaster,
    HalfTimber,
    Brick,
    Boards,
    Logs,
}

/// <summary>The windows of a building.</summary>
public enum WindowKind
{
    Shuttered,
    Wide,
    Arched,
}

/// <summary>What keeps people from falling off a roof terrace.</summary>
public enum ParapetKind
{
    Railing,
    Wall,
    Battlement,
}

/// <summary>The colours and manner of one building.</summary>
public sealed record BuildingStyle
{
    public WallFinish Finish { get; init; }
    public WindowKind Windows { get; init; }
    public ParapetKind Parapet { get; init; }
    public Color Wall { get; init; } = Palette.Cream;

    /// <summary>The colour of every other course of a round tower.</summary>
    public Color? Stripe { get; init; }
    public Color Footing { get; init; } = Palette.Stone;
    public Color Trim { get; init; } = Palette.White;
    public Color Roof { get; init; } = Palette.Red;

    /// <summary>Shutters, doors and awnings.</summary>
    public Color Accent { get; init; } = Palette.Teal;
    public Color Floor { get; init; } = Palette.WoodLight;

    /// <summary>Whether the ground floor's front has shop windows under awnings.</summary>
    public bool IsShop { get; init; }
    public bool IsSnowedOn { get; init; }
}
