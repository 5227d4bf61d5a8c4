namespace Dunegale.SaveLib;

/// <summary>A running routine, which disposing stops.</summary>
public sealed class DisposableRoutine(Component target, Routine? routine) : IDisposable
{
    public void Dispose() => target.StopRoutine(routine);
}
