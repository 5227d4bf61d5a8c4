/*
 * Sets props, paving and plants on the map. Put and Scatter send props without a solid under
 * _ground, which an earthquake shakes and which must hold no colliders, and solid ones under
 * _scenery; loose props become destructible parts through AddPart. Used ground is noted through
 * Reserve or KeepBare, and here only Scatter reads those notes, so it belongs after everything it
 * must avoid. Random turns, sizes and places come from one seeded source, so an added draw changes
 * the ones that follow.
 */
namespace Dunegale.Content;

public sealed partial class MapSite
{
    /// <summary>Adds scenery that no disaster harms.</summary>
    public SceneObject Put(Prop prop, Placement at, float scale = 1)
    {
        // Reserve only records the spot and does not refuse one already taken.
        Reserve(at.Position, prop.Radius * scale);
        SceneObject placed = (prop.Solid == null ? _ground.SceneObject : _scenery).Place(
            prop,
            at.Position,
            scale: scale
        );
        placed.Transform.LocalRotation = at.Rotation;
        return placed;
    }

    /// <summary>
    /// Gives each prop a random turn, unless its solid is more than 1 wide; for a prop without a
    /// solid the comparison is false, so it is turned too.
    /// </summary>
    public void Put(Prop prop, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            Put(prop, Placement.At(x, z, prop.Solid?.X > 1 ? 0 : _random.Range(0, 360)));
    }

    /// <summary>Adds a prop that disasters break loose and throw about.</summary>
    public void PutLoose(Prop prop, Placement at)
    {
        Reserve(at.Position, prop.Radius);
        AddPart(Kit.Loose(prop), at);
    }

    /// <summary>Piles loose props into steps, each layer one shorter than the layer below.</summary>
    public void Pile(Prop prop, Placement at, int width, int layers)
    {
        Vec3 size = Kit.Loose(prop).Size;
        // For width 3 the lowest row sits at -1, 0 and 1 steps and the next at -0.5 and 0.5, so
        // each layer is centred over the one below.
        for (int layer = 0; layer < layers; layer++)
        for (int i = 0; i < width - layer; i++)
            PutLoose(prop, at.Moved((i - (width - layer - 1) / 2f) * (size.X + 0.08f), layer * size.Y, 0));
    }

    /// <summary>A run of loose fence from a place towards its right.</summary>
    public void Fence(Prop length, Placement start, int count)
    {
        // The half centres each length, so the run begins at start: two lengths sit at 0.5 and
        // 1.5.
        for (int i = 0; i < count; i++)
            PutLoose(length, start.Moved((i + 0.5f) * Props.FenceLength, 0, 0));
    }

    /// <summary>Sets something afloat.</summary>
    public void Moor(Prop prop, Placement at) =>
        _scenery
            .Place(prop, at.Position + Vec3.Up * Island.SeaLevel, at.Rotation.EulerAngles.Y)
            .Add(new Ambling { Bob = Vec3.Up * 0.08f, Rock = new(1, 0, 3) });

    /// <summary>A trodden way through the given points, with stones in it.</summary>
    public void Path(Color color, float width, params ReadOnlySpan<(float X, float Z)> points)
    {
        const float StoneSpacing = 0.9f;
        for (int i = 1; i < points.Length; i++)
        {
            (Vec3 from, Vec3 to) = (new(points[i - 1].X, 0, points[i - 1].Z), new(points[i].X, 0, points[i].Z));
            // Local Z runs along the stretch, so the moves below read as (across, 0, along).
            // Neighbouring points must differ to give a direction.
            var start = new Placement(from, Quat.LookRotation(to - from));
            float length = Vec3.Distance(from, to);
            Paving.Way(from, to, width, color);
            // Reaches half a width past either end, which covers the outside of a bend.
            KeepBare(start.Moved(0, 0, length / 2), new(width, length + width));
            for (float along = StoneSpacing; along < length; along += StoneSpacing)
                Paving.Cobble(
                    start.Moved(_random.Range(-0.36f, 0.36f) * width, 0, along).Turned(_random.Range(0, 180)),
                    _random.Range(0.18f, 0.34f),
                    _random.Chance(0.5f) ? color.Lighter(0.25f) : color.Darker(0.08f)
                );
        }
    }

    /// <summary>A paved circle.</summary>
    public void Plaza(float x, float z, float radius, Color color)
    {
        const float RingWidth = 1.1f;
        var center = new Vec3(x, 0, z);
        Paving.Disc(center, radius + 0.35f, color.Lighter(0.35f)).Disc(center, radius, color.Darker(0.09f));
        // KeepBare only takes rectangles; a zero size with a radius makes a circle.
        _bare.Add(new(Placement.At(x, z), Vec2.Zero, radius));
        for (float ring = radius - 0.65f; ring > 0.5f; ring -= RingWidth)
        {
            // Rounded down, so stones are at least 1.25 apart along the ring: a ring of 4.35 gets
            // 21, not 21.9.
            int stones = (int)(MathF.Tau * ring / 1.25f);
            for (int i = 0; i < stones; i++)
            {
                Placement stone = Placement.At(x, z, 360f * i / stones + ring * 40).Moved(0, 0, ring);
                Paving.Cobble(stone.Turned(30), 0.62f, color * Palette.VariationAt(stone.Position));
            }
        }
    }

    /// <summary>Ploughed ground with a crop in rows.</summary>
    public void Field(Prop crop, Placement at, Vec2Int plants, float spacing)
    {
        Vec2 size = (Vec2)plants * spacing;
        // The first plant's centre: ten plants at 0.75 are 7.5 wide and run from -3.375 to 3.375.
        Placement corner = at.Moved((spacing - size.X) / 2, 0, (spacing - size.Y) / 2);
        Paving
            .Slab(at, size + Vec2.One * 0.6f, Palette.Soil)
            .Stripes(
                corner.Moved(0, 0, (size.Y - spacing) / 2),
                new(spacing / 2, size.Y),
                plants.X,
                Vec3.Right * spacing,
                Palette.Soil.Lighter(0.14f)
            );
        for (int x = 0; x < plants.X; x++)
        for (int z = 0; z < plants.Y; z++)
            _ground.SceneObject.Place(
                crop,
                corner.Moved(x * spacing, 0, z * spacing).Position,
                _random.Range(0, 360),
                _random.Range(0.8f, 1.15f)
            );
        Reserve(at, size);
    }

    /// <summary>Ground that is built and never breaks, such as a quay, with its top at the given place.</summary>
    public void Platform(Placement top, Vec3 size, Color color)
    {
        // The box is centred on its object, so it sinks by half its height to bring its top to the
        // given place.
        SceneObject platform = top.Raised(-size.Y / 2).AddTo(_scenery, nameof(Platform));
        platform.Layer = GameLayers.Ground;
        platform.Show(Shapes.Box(size, 0.08f), WorldMaterials.Paint).Tint = color;
        platform.Add(new BoxCollider { Size = size });
        KeepBare(top, new(size.X, size.Z));
    }

    /// <summary>Strews props over whatever ground is still free; tall ones stay out of the middle, where they would block the view.</summary>
    public void Scatter(int count, params Prop[] props)
    {
        // Only the first prop is measured, so the props of one call should be alike in size; at
        // least one is needed.
        bool isTall = props[0].Mesh.Bounds.Size.Y > Kit.Storey;
        foreach (
            Vec3 place in FindRoom(
                count,
                props[0].Radius * 0.9f,
                fromMiddle: (isTall ? 17 : 0, float.MaxValue),
                offPaths: true,
                isLasting: props[0].CastsShadows
            )
        )
        {
            Prop prop = _random.Pick(props);
            (prop.Solid == null ? _ground.SceneObject : _scenery).Place(
                prop,
                place,
                _random.Range(0, 360),
                _random.Range(0.8f, 1.25f)
            );
        }
    }
}
