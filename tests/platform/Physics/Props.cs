/*
 * Builds the blocks, ramps, walls and characters that physics tests share, along with components
 * that move them and log what they touch. The builders put y = 0 at the ground's upper face and at
 * a character's feet, so heights in a test can be read as heights above the ground. Blocks come
 * without a Body and so stay static until a test adds one. Runner drives a body through its
 * velocity and Slider moves a transform directly, while Witness hears collisions and triggers
 * alike and keeps a log for each collider.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Physics;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Things to furnish a physics test with.</summary>
internal static class Props
{
    public const int CharacterLayer = 8;

    public static BoxCollider Block(Vec3 center, Vec3 size, SceneObject? parent = null, Vec3 angles = default)
    {
        SceneObject block = new("Block");
        block.Transform.SetParent(parent?.Transform);
        block.Transform.SetPose(center, Quat.Euler(angles));
        // The scale gives the block its size and the collider's own size is left alone, so a child
        // put under the block would be stretched with it.
        block.Transform.LocalScale = size;
        return block.Add<BoxCollider>();
    }

    public static BoxCollider Ground(SceneObject? parent = null) => Block(new(0, -0.5f, 0), new(80, 1, 80), parent);

    /// <summary>A slab whose upper face runs from one point to another.</summary>
    public static BoxCollider Ramp(Vec3 foot, Vec3 head, float width, SceneObject? parent = null)
    {
        Quat slope = Quat.LookRotation(head - foot);
        // The centre is sunk by half the slab's thickness along the slope's own down, so the upper
        // face passes through both points. From (0, 0, 0) to (0, 3, 4) the slab is 5 long and its
        // centre moves from (0, 1.5, 2) to (0, 1.42, 2.06).
        Vec3 center = (foot + head) / 2 + slope * Vec3.Down * 0.1f;
        return Block(center, new(width, 0.2f, Vec3.Distance(foot, head)), parent, slope.EulerAngles);
    }

    /// <summary>
    /// Blocks are listed row by row from the bottom, so the one at a row and column has the index
    /// row * columns + column. The lowest row stands on y = 0.
    /// </summary>
    public static List<BoxCollider> Wall(int columns, int rows, float z = 0) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select Block(new(column - columns / 2f, row + 0.5f, z), Vec3.One),
        ];

    public static Body Character(Vec3 feet)
    {
        SceneObject character = new("Character") { Layer = CharacterLayer };
        character.Transform.Position = feet;
        // The capsule's centre lies at half its height, which puts the object's position at the
        // soles.
        character.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
                Friction = 0,
            }
        );
        return character.Add(new Body { FreezeRotation = true });
    }
}

/// <summary>Sets its body's horizontal velocity at every step, as a running character does.</summary>
internal sealed class Runner : Component
{
    public Vec3 Pace;

    protected override void OnFixedUpdate()
    {
        Body body = SceneObject.Require<Body>();
        // The vertical speed is kept, so gravity still acts on the runner; the Y of Pace has no
        // effect.
        body.Velocity = Pace with { Y = body.Velocity.Y };
    }
}

/// <summary>Moves its transform every frame, as a tween does.</summary>
internal sealed class Slider : Component
{
    public Vec3 Pace;

    protected override void OnUpdate() => Transform.Position += Pace * Clock.Delta;
}

/// <summary>Writes down the contacts it hears of, a run of stays as one.</summary>
internal sealed class Witness : Component, ICollisionListener, ITriggerListener
{
    private readonly Dictionary<Collider, List<string>> _heard = [];

    public event Action<Collision>? Hit;

    /// <summary>
    /// A collider never heard of gives an empty string, so a test can assert silence.
    /// </summary>
    public string About(Collider other) => string.Join(' ', _heard.GetValueOrDefault(other) ?? []);

    public void OnCollisionEnter(Collision collision)
    {
        Note(collision.Collider, "enter");
        // Raised after the note is made, and for collisions only; triggers do not raise it.
        Hit?.Invoke(collision);
    }

    public void OnCollisionStay(Collision collision) => Note(collision.Collider, "stay");

    public void OnCollisionExit(Collision collision) => Note(collision.Collider, "exit");

    public void OnTriggerEnter(Collider other) => Note(other, "enter");

    public void OnTriggerStay(Collider other) => Note(other, "stay");

    public void OnTriggerExit(Collider other) => Note(other, "exit");

    private void Note(Collider other, string stage)
    {
        _heard.TryAdd(other, []);
        // Only a stay that follows a stay is dropped. Enter, stay, stay, exit becomes "enter stay
        // exit", while a repeated enter or exit remains visible.
        if (stage != "stay" || _heard[other] is not [.., "stay"])
            _heard[other].Add(stage);
    }
}
