/*
 * Defines the templates of what weapons launch or set down, each a name with a function that fills
 * a root object. Flying covers the shots that go straight, and the other builders cover the peel,
 * the bombs and the nuke. They share AddTrigger for the collider, Blast for the search for
 * characters and Dress for the look. WeaponKit passes only a template's name to a weapon, so the
 * name is what ties the two together.
 */
using Corvane.Raycast;

namespace Dunegale.Content;

/// <summary>The pooled things that weapons fire, throw and plant.</summary>
internal static class Shots
{
    /// <summary>
    /// How far a shot flies before its lifetime ends: at speed 18 it lasts 30 / 18, about 1.67
    /// seconds, and at 26 about 1.15.
    /// </summary>
    private const float Range = 30f;

    public static Template Cork { get; } =
        Flying<OneShotBullet>(nameof(Cork), () => ProjectileModels.Cork, speed: 18, radius: 0.15f);
    public static Template Droplet { get; } =
        Flying<OneShotBullet>(nameof(Droplet), () => ProjectileModels.Droplet, speed: 18, radius: 0.25f);
    public static Template Slug { get; } =
        Flying<OneShotBullet>(nameof(Slug), () => ProjectileModels.Pellet, speed: 26, radius: 0.35f);
    public static Template Scatter { get; } =
        Flying<OneShotBullet>(nameof(Scatter), () => Spread(ProjectileModels.Pellet), speed: 22, radius: 0.55f);
    public static Template Bolt { get; } =
        Flying<Bullet>(nameof(Bolt), () => ProjectileModels.Bolt, speed: 26, radius: 0.55f);
    public static Template Glove { get; } =
        Flying<Projectile>(nameof(Glove), () => ProjectileModels.Glove, speed: 18, radius: 0.7f, scale: 2.5f);
    public static Template Rocket { get; } =
        Flying<Bullet>(nameof(Rocket), () => ProjectileModels.Rocket, speed: 18, radius: 0.9f, scale: 2);
    public static Template InkBlob { get; } =
        Flying<OneShotBullet>(nameof(InkBlob), () => ProjectileModels.InkBlob, speed: 16, radius: 0.35f);
    public static Template IceShard { get; } =
        Flying<Bullet>(nameof(IceShard), () => ProjectileModels.IceShard, speed: 16, radius: 0.35f);
    public static Template<Trap> Peel { get; } = new(nameof(Peel), BuildPeel);
    public static Template<Boom> Bomb { get; } = new(nameof(Bomb), BuildBomb);

    /// <summary>
    /// Each read makes a new array and new templates for the last two, which are named after their
    /// component types; the others are the same objects each time.
    /// </summary>
    public static Template[] All =>
        [
            Cork,
            Droplet,
            Slug,
            Scatter,
            Bolt,
            Glove,
            Rocket,
            InkBlob,
            IceShard,
            Peel,
            Bomb,
            new Template<Boom_BlindShoot>(nameof(Boom_BlindShoot), BuildPlantedBomb),
            new Template<Nuke_BlindShoot>(nameof(Nuke_BlindShoot), BuildNuke),
        ];

    /// <summary>
    /// Takes the mesh as a function so that it is not built until a root is filled. The scale
    /// changes only the look, so the radius has to be set to match it by hand.
    /// </summary>
    private static Template<T> Flying<T>(string name, Func<Mesh> mesh, float speed, float radius, float scale = 1)
        where T : Projectile, new() =>
        new(
            name,
            root =>
            {
                // The inner Add runs first, so the body is already on the root when the shot is
                // added.
                var shot = root.Add(
                    new T
                    {
                        speed = speed,
                        _lifetime = Range / speed,
                        _rb = root.Add(new Body { UseGravity = false, FreezeRotation = true }),
                    }
                );
                AddTrigger(root, radius);
                Dress(root, mesh(), scale);
                root.AddEffect("Wake", [ParticleStyles.Wake], playOnEnable: true);
                // The glove is a plain Projectile and gets no hit effect.
                if (shot is Bullet bullet)
                    bullet._effect = root.AddEffect("Hit", Effects.Hit);
            }
        );

    private static void BuildPeel(SceneObject root)
    {
        root.Add(new Trap { speed = 7, _rb = root.Add(new Body { FreezeRotation = true }) });
        AddTrigger(root, 0.45f);
        Dress(root, ProjectileModels.Peel, 1.4f);
        // The root's collider is a trigger and holds nothing up, so the peel rests on this box,
        // whose underside is level with the root. It is a child so that it can have a layer other
        // than the root's.
        var sole = root.AddChild("Sole");
        sole.Layer = GameLayers.Debris;
        sole.Add(
            new BoxCollider
            {
                Size = new Vec3(0.3f, 0.2f, 0.3f),
                Center = Vec3.Up * 0.1f,
                Friction = 1,
            }
        );
    }

    /// <summary>
    /// Unlike the shots, it has a solid, bouncing collider and the Debris layer, so AddTrigger is
    /// not used here.
    /// </summary>
    private static void BuildBomb(SceneObject root)
    {
        root.Layer = GameLayers.Debris;
        root.Add(
            new Boom
            {
                speed = 7,
                _rb = root.Add(new Body { Damping = 0.8f }),
                _sphereCater = Blast(root, 3),
            }
        );
        root.Add(new SphereCollider { Radius = 0.2f, Bounciness = 0.4f });
        Dress(root, ProjectileModels.Bomb);
    }

    /// <summary>
    /// It has no body or collider and stays where it is put; only its model is raised.
    /// </summary>
    private static void BuildPlantedBomb(SceneObject root)
    {
        root.Add(new Boom_BlindShoot { _sphereCater = Blast(root, 2.5f) });
        Dress(root, ProjectileModels.Bomb, 1.6f).LocalPosition = Vec3.Up * 0.3f;
    }

    private static void BuildNuke(SceneObject root) =>
        root.Add(new Nuke_BlindShoot { _sphereCater = Blast(root, 7), _visual = Dress(root, ProjectileModels.Nuke) });

    /// <summary>
    /// One pellet in the middle and six in a ring around it, 0.35 out and 0.2 behind, make a single
    /// mesh of seven. They fly and hit as one shot.
    /// </summary>
    private static Mesh Spread(Mesh pellet) =>
        new MeshBuilder().Add(pellet).Add(pellet).At(0.35f, 0, -0.2f).Around(6, Vec3.Forward).Build();

    private static void AddTrigger(SceneObject root, float radius)
    {
        root.Layer = GameLayers.Projectile;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// Leaves room for all the bots and one more character, so a full crowd in the blast does not
    /// overrun the limit.
    /// </summary>
    private static SphereCater Blast(SceneObject root, float radius) =>
        root.Add(
            new SphereCater
            {
                _radius = radius,
                _targetLayerMask = GameLayers.Characters,
                _maxTarget = BotController.BotCount + 1,
            }
        );

    /// <summary>
    /// Puts the look on a child, so that its scale and layer leave the root's collider alone. The
    /// returned transform lets a caller move the model or keep hold of it.
    /// </summary>
    private static Transform Dress(SceneObject root, Mesh mesh, float scale = 1)
    {
        var model = root.AddChild("Model");
        model.Layer = GameLayers.Default;
        model.Transform.LocalScale = Vec3.One * scale;
        return model.Show(mesh, WeaponModel.Paint).Transform;
    }
}
