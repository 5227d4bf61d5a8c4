namespace Dunegale.Content;

/// <summary>The game's layers, and which of them touch.</summary>
public static class GameLayers
{
    /// <summary>Scenery that nothing destroys.</summary>
    public const int Default = Layers.Default;
    public const int Ground = 6;

    /// <summary>The destructible parts.</summary>
    public const int Building = 7;
    public const int Player = 8;
    public const int Bot = 9;

    /// <summary>What is seen of a bot, so that a camera can leave it out.</summary>
    public const int BotModel = 10;

    /// <summary>Water, wave and funnel: they touch parts and characters, and not the land they cover.</summary>
    public const int Hazard = 11;

    /// <summary>Triggers that only characters set off: camp fires, clouds, checkpoints, kill floors.</summary>
    public const int Sensor = 12;

    /// <summary>Rocks and snowballs.</summary>
    public const int Missile = 13;
    public const int Projectile = 14;
    public const int Interactable = 15;

    /// <summary>Bits that tumble over the map and trouble nobody.</summary>
    public const int Debris = 16;

    /// <summary>Unseen walls and thin poles, which stop characters and what they throw but not the camera.</summary>
    public const int Fence = 17;

    /// <summary>What can be stood on, hidden under and bumped into by the camera.</summary>
    public static LayerMask Solid => LayerMask.Of(Default, Ground, Building);
    public static LayerMask Characters => LayerMask.Of(Player, Bot);

    public static void Define()
    {
        Layers.Define(Ground, nameof(Ground));
        Layers.Define(Building, nameof(Building));
        Layers.Define(Player, nameof(Player));
        Layers.Define(Bot, nameof(Bot));
        Layers.Define(BotModel, nameof(BotModel));
        Layers.Define(Hazard, nameof(Hazard));
        Layers.Define(Sensor, nameof(Sensor));
        Layers.Define(Missile, nameof(Missile));
        Layers.Define(Projectile, nameof(Projectile));
        Layers.Define(Interactable, nameof(Interactable));
        Layers.Define(Debris, nameof(Debris));
        Layers.Define(Fence, nameof(Fence));

        TouchesOnly(Hazard, Characters | LayerMask.Of(Building));
        TouchesOnly(Sensor, Characters);
        TouchesOnly(Missile, Solid | Characters);
        TouchesOnly(Projectile, Solid | Characters);
        TouchesOnly(Interactable, Characters);
        TouchesOnly(Debris, Solid | LayerMask.Of(Debris, Fence));

        // A walking bot cannot be pushed back, so it would shove others off roofs and through walls.
        Physics.IgnoreLayers(Bot, Player);
        Physics.IgnoreLayers(Bot, Bot);
    }

    private static void TouchesOnly(int layer, LayerMask others)
    {
        for (int other = 0; other < Layers.Count; other++)
            if (!others.Contains(other))
                Physics.IgnoreLayers(layer, other);
    }
}
