using Dunegale.Game;

namespace Dunegale.Content.Tests;

public sealed class CastTests : EngineTest
{
    private static readonly AnimationGraph[] _graphs =
    [
        CharacterGraphs.Unarmed,
        CharacterGraphs.Swiping,
        CharacterGraphs.Smashing,
        CharacterGraphs.Shooting,
        CharacterGraphs.Throwing,
    ];

    [Fact]
    public void EveryModelStandsOnTheGroundAndHasTheBonesThatTheClipsMove()
    {
        string[] paths =
        [
            .. _graphs.SelectMany(graph => graph.Layers[0].States).SelectMany(state => state.Clip!.Paths).Distinct(),
        ];
        foreach (var template in Cast.All.Select(member => member.Model).Append(Cast.Shifter))
        {
            CharacterVisualConfig model = template.Instantiate();
            Box[] parts = [.. model.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)];
            Assert.InRange(parts.Min(part => part.Min.Y), -0.02f, 0.02f);
            Assert.InRange(parts.Max(part => part.Max.Y), 1.65f, 2.3f);
            Assert.All(paths, path => Assert.NotNull(model.Transform.Find(path)));
        }
    }

    [Fact]
    public void EveryWayOfHoldingAWeaponHasAStateForEveryAnimation()
    {
        Animator animator = Cast.All[0].Model.Instantiate().Animator;
        foreach (AnimationGraph graph in _graphs)
        {
            animator.Graph = graph;
            Assert.All(Enum.GetNames<AnimationState>(), state => Assert.True(animator.HasState(state), state));
        }
    }

    [Fact]
    public void AJumpTurnsIntoAFallAndEndsWithALanding()
    {
        Animator animator = Cast.All[0].Model.Instantiate().Animator;
        animator.CrossFade("Jump", 0);
        Assert.True(Host.RunUntil(() => animator.GetState().Name == "Fall", 1));
        animator.CrossFade("Idle", 0);
        Assert.True(Host.RunUntil(() => animator.Transform.Find(Bones.Base)!.LocalScale.Y < 0.8f, 0.2f));
        Assert.True(Host.RunUntil(() => animator.GetState().Name == "Idle", 0.5f));
    }

    [Fact]
    public void ABurstScattersReturnsToItsPoolAndIsWholeAtTheNextDeath()
    {
        SpawnPool pool = new SceneObject().Add(new SpawnPool { PoolName = "MapItem", Templates = [.. Cast.Bursts] });
        CharacterVisualConfig model = Cast.All[1].Model.Instantiate();
        foreach (Vec3 place in (Vec3[])[Vec3.Zero, new(30, 4, 0)])
        {
            model.Transform.Position = place;
            model.Explode();
            MeshRenderer[] pieces = Assert.Single(pool.Spawned).GetAllInChildren<MeshRenderer>();
            Host.Step();
            Assert.All(pieces, piece => Assert.InRange(Vec3.Distance(piece.Bounds.Center, place), 0, 2));
            Assert.All(pieces, piece => Assert.Equal(1, MathF.Abs(piece.Transform.WorldScale.Y), 2));
            Host.RunFor(0.6f);
            Assert.Contains(pieces, piece => (piece.Bounds.Center - place).Flat.Length > 2);
            Assert.True(Host.RunUntil(() => !pool.Spawned.Any(), 4));
        }
    }
}
