/*
 * Runs particle effects and trails on the host's clock and checks their lifetimes, motion,
 * allocations and culling. Expected values come from simple sums, such as rate times lifetime or
 * half of gravity times time squared. The drawing tests collect into a render queue and compare
 * what it holds with what the effect holds.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Animation;
using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Particles;
using Dunegale.Platform.Rendering;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Tweens;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// Shared by several tests, so a test must not change it. At 30 particles a second, the steady
    /// count divided by 30 is the lifetime in seconds.
    /// </summary>
    private static readonly ParticleStyle _stream = new()
    {
        Loops = true,
        Rate = 30,
        Material = Material.Flat(),
    };

    [Fact]
    public void AnEffectLivesUntilTheLastParticleBelowItHasGone()
    {
        ParticleEffect parent = new SceneObject().Add(
            new ParticleEffect
            {
                Style = new()
                {
                    Duration = 0.1f,
                    Bursts = [(0, 5)],
                    Lifetime = 0.3f,
                },
            }
        );
        ParticleEffect child = parent.SceneObject.AddChild("Smoke").Add(new ParticleEffect { Style = _stream });
        parent.Play();
        Host.RunFor(0.2f);
        // At 0.2 the emission time of 0.1 is over but the burst, which lives 0.3, is still there:
        // stopped does not yet mean gone.
        Assert.Equal((5, true), (parent.ParticleCount, parent.IsStopped));
        Host.RunFor(2);
        Assert.InRange(child.ParticleCount, 29, 31);

        // Stopping the parent stops the child as well. The parent's own burst is long gone, so
        // only the child's last particles keep it alive, for about one second: still alive after
        // 0.8, gone after 1.1.
        parent.Stop();
        Host.RunFor(0.8f);
        Assert.True(parent.IsAlive);
        Host.RunFor(0.3f);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void ParticlesFallAndAreLeftBehindWithoutUsingTheGamesRandomNumbers()
    {
        ParticleEffect effect = new SceneObject().Add(
            new ParticleEffect
            {
                Style = new() { Gravity = 10, Lifetime = (2, 3) },
            }
        );
        effect.Emit(1);
        // Moved after emission, so a particle tied to its emitter would end at X = 9 rather than
        // 0. The fall is 10 / 2 * 1 * 1 = 5.
        effect.Transform.Position = Vec3.Right * 9;
        Host.RunFor(1);
        AssertNear(Vec3.Down * 5, effect.Particles[0].Position, 0.1f);
        // A new source with the host's seed gives the first value of the game's sequence. The two
        // match only if nothing has drawn from it, although the lifetime range of 2 to 3 calls for
        // a random choice.
        Assert.Equal(new RandomSource(Engine.Current.Host.Seed).Value, Rng.Value);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesWhenItStands()
    {
        // At 10 units a second, half a second of trail is 5 long. Zero width keeps the strip's own
        // breadth out of the bounds.
        Trail trail = new SceneObject().Add(new Trail { Seconds = 0.5f, Width = 0 });
        trail.Transform.TweenPositionX(10, 1).WithEase(Ease.Linear);
        Host.RunFor(1);
        Assert.Equal(5, trail.Bounds.Size.X, 0.2f);
        // Standing for longer than the trail's 0.5 seconds lets its last moving point expire.
        Host.RunFor(0.6f);
        Assert.Equal(0, trail.Bounds.Size.X);
    }

    [Fact]
    public void MovingAndDrawingAllocateNothing()
    {
        var mover = new SceneObject();
        ParticleEffect effect = mover.Add(new ParticleEffect { Style = _stream, PlayOnEnable = true });
        mover.Add<Trail>();
        mover.Add(
            new Animator { Graph = new("Bob", new ClipBuilder("Bob", 1, loops: true).Turn("", 0, 9, 0).Build()) }
        );
        mover
            .Transform.TweenPosition(new(1, 0, 9), 1)
            .From(new(0, 0, 5))
            .WithLoops(Tween.Forever, LoopMode.BackAndForth);
        Camera camera = new SceneObject().Add<Camera>();
        var queue = new RenderQueue();
        Host.FrameEnded += () => queue.Collect(camera, 1);
        // Four seconds of warm-up let the particle count level off and buffers reach their size
        // before allocations are measured.
        Host.RunFor(4);

        Assert.Equal(0, Allocations.LeastOf(() => Host.RunFor(2)));
        // One instance for each particle and one for the trail. This also shows that the frames
        // measured above had something to draw.
        Assert.Equal(effect.ParticleCount + 1, queue.SeeThrough.Batches.ToArray().Sum(batch => batch.Instances.Length));
    }

    [Fact]
    public void OnlyParticlesThatTheCameraOrTheirShadowCanBeSeenAreSentToBeDrawn()
    {
        Camera camera = new SceneObject().Add<Camera>();
        ParticleEffect effect = new SceneObject().Add(
            new ParticleEffect
            {
                Style = new()
                {
                    Lifetime = 10,
                    Mesh = Shapes.Box(Vec3.One, 0),
                    Material = new(),
                },
            }
        );
        Vec3 ahead = Vec3.Forward * 10;
        Vec3 behind = Vec3.Back * 10;
        // Behind and above the camera, with the sun at its back: only its shadow falls in the picture.
        Vec3 overhead = Vec3.Back * 2 + Vec3.Up * 6;
        effect.Emit(3);
        // No frame runs between placing the particles and collecting them, so the exact
        // comparisons of position below hold.
        Vec3[] places = [ahead, behind, overhead];
        for (int i = 0; i < places.Length; i++)
            effect.Particles[i].Position = places[i];

        var queue = new RenderQueue();
        queue.Collect(camera, 16f / 9, 720);

        Assert.DoesNotContain(PlacesIn(queue.Opaque), place => place == behind);
        Assert.Contains(PlacesIn(queue.Opaque), place => place == ahead);
        Vec3[] casters = PlacesIn(queue.ShadowCasters);
        // The two casters are the particle ahead and the one overhead; the one behind appears in
        // neither list.
        Assert.Equal(2, casters.Length);
        Assert.Contains(casters, place => place == overhead);
    }

    private static Vec3[] PlacesIn(BatchList list) =>
        [.. list.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray()).Select(copy => copy.Pose.Position)];
}
