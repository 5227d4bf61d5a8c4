/*
 * Checks how particle effects report that they stopped emitting and that their last particle is
 * gone. Each test builds small effects under a shared root, attaches a listener or a wrapper, runs
 * the host and compares the recorded texts in order. An effect completes only when the particles
 * left after its stop have died, so the durations and the 0.7 second lifetime fix the expected
 * order.
 */
namespace Corvane.Tests;

public class ParticleEventTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly List<string> _heard = [];

    public ParticleEventTests() => _root = new();

    private static ParticleEffect Effect(SceneObject parent, string name, float seconds) =>
        parent
            .AddChild(name)
            .Add(
                new ParticleEffect
                {
                    PlayOnEnable = true,
                    Style = new()
                    {
                        Duration = seconds,
                        Rate = 10,
                        Lifetime = 0.7f,
                    },
                }
            );

    /// <summary>
    /// Child, A and B stop at 0.5, 1 and 1.4 seconds and complete 0.7 later, at 1.2, 1.7 and 2.1,
    /// which gives the interleaving in the second row. Searching only for roots leaves out Child. A
    /// group reports once for all, without the name of an effect.
    /// </summary>
    [Theory]
    [InlineData(false, true, "stop A,stop B,complete A,complete B")]
    [InlineData(false, false, "stop Child,stop A,complete Child,stop B,complete A,complete B")]
    [InlineData(true, false, "stop ,complete ")]
    public void EffectsAreReportedOneByOneOrAsAGroup(bool grouped, bool onlyRoots, string expected)
    {
        Effect(Effect(_root, "A", 1).SceneObject, "Child", 0.5f);
        Effect(_root, "B", 1.4f);
        var listener = _root.Add(
            new MultipleParticlesListener
            {
                autoSearchOnEnable = true,
                autoSearchOnlyRoots = onlyRoots,
                grouped = grouped,
            }
        );
        listener.onStop.AddListener(effect => _heard.Add($"stop {effect?.Name}"));
        listener.onComplete.AddListener(effect => _heard.Add($"complete {effect?.Name}"));
        Host.RunFor(3);
        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Theory]
    [InlineData(true, "stop,complete")]
    [InlineData(false, "stop")]
    public void AWrapperReportsEachParticleOnceAndCompletesAtOnceOnlyWhenCleared(bool clears, string soon)
    {
        var wrapper = _root.Add(new ParticlesWrapper { ps = Effect(_root, "A", 9) });
        List<Particle> emitted = [];
        wrapper.OnEmit((_, particle) => emitted.Add(particle));
        wrapper.OnStop(_ => _heard.Add("stop"));
        wrapper.OnComplete(_ => _heard.Add("complete"));
        // At ten particles a second, 33 frames or 0.55 seconds emit five. The effect would last
        // nine seconds, so the stop heard later comes from the call below.
        Host.Step(33);
        Assert.Equal(5, emitted.Count);

        (clears ? wrapper.PlayOrClear : (Action<bool>)wrapper.PlayOrStopEmit)(false);
        Host.Step(2);
        Assert.Equal(soon, string.Join(',', _heard));
        // Sixty frames outlast the 42 that a particle lives, so an effect that merely stopped
        // emitting completes as well, and a cleared one must not report twice.
        Host.Step(60);
        Assert.Equal(["stop", "complete"], _heard);
    }

    [Fact]
    public void ListenersThatWakeBeforeTheirEffectDoNotTakeItForFinished()
    {
        // With the root inactive, the effect cannot start while the parts are put together.
        // Activating the root later wakes them all in one go, when the listeners may find an
        // effect that is not yet playing.
        _root.SetActive(false);
        var listener = _root.Add(new MultipleParticlesListener { autoSearchOnEnable = true });
        var wrapper = _root.Add(new ParticlesWrapper { ps = Effect(_root, "A", 1), autoEvents = true });
        listener.onComplete.AddListener(_ => _heard.Add("listener"));
        wrapper.onComplete.AddListener(_ => _heard.Add("wrapper"));

        _root.SetActive(true);
        // One second is short of the 1.7 at which the effect completes, so anything heard here
        // would be a false finish.
        Host.RunFor(1);
        Assert.Empty(_heard);
        Host.RunFor(1);
        Assert.Equal(["listener", "wrapper"], _heard);
    }
}
