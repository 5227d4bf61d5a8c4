/*
 * One object with a puff effect and a chip effect serves all the parts listed in the building
 * configuration. AddTo builds it under the map; on start it subscribes to each part's break event,
 * and each break moves the object to that part and emits from there.
 */
namespace Dunegale.Content;

/// <summary>Puffs dust and chips from every part as it breaks.</summary>
internal sealed class CollapseDust : Component
{
    private const int PuffsPerPart = 4;
    private const int ChipsPerPart = 3;

    [Stored]
    internal MapBuildingConfig _buildings = null!;

    [Stored]
    internal ParticleEffect _puffs = null!;

    [Stored]
    internal ParticleEffect _chips = null!;

    public static void AddTo(DisasterSite site)
    {
        SceneObject dust = site.Map.SceneObject.AddChild("Collapse dust");
        // The capacities match the counts per part: 240 puffs at 4 each and 180 chips at 3 each
        // both leave room for 60 breaks at once.
        ParticleStyle puffs = ParticleStyles.Cloud with
        {
            Bursts = [],
            Capacity = 240,
            Emitter = Emitter.Sphere(0.9f),
            Size = (0.5f, 1.2f),
            Lifetime = (0.6f, 1.1f),
            Colors = [Palette.Cream, Palette.Khaki],
        };
        ParticleStyle chips = ParticleStyles.Debris with
        {
            Bursts = [],
            Capacity = 180,
            Emitter = Emitter.Sphere(0.9f),
            Speed = (3, 7),
        };
        dust.Add(
            new CollapseDust
            {
                _buildings = site.Buildings,
                _puffs = dust.AddEffect("Puffs", [puffs]),
                _chips = dust.AddEffect("Chips", [chips]),
            }
        );
    }

    protected override void OnStart()
    {
        // Converted once, so that the parts share one delegate instead of allocating one each.
        Action<MapPartConfig> puff = Puff;
        foreach (MapPartConfig part in _buildings.MapPart)
            part.OnBroken += puff;
    }

    private void Puff(MapPartConfig part)
    {
        // The move comes first, as both effects hang under this object and emit from where it is.
        Transform.Position = part.Transform.Position;
        _puffs.Emit(PuffsPerPart);
        _chips.Emit(ChipsPerPart);
    }
}
