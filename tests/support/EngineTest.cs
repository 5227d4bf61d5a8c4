// One engine runs at a time in a process; the test projects run side by side instead.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Dunegale.Testing;

/// <summary>Gives each test a headless engine, and fails it on any error that it does not claim.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, $"Logged errors:\n{string.Join('\n', Host.Errors.Take(5))}");
    }

    protected static void AssertNear(Vec3 expected, Vec3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    protected void AssertLogged(string text) => Assert.Contains(Host.Log, entry => entry.Text.Contains(text));
}
