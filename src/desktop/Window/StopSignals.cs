using System.Runtime.InteropServices;

namespace Dunegale.Desktop;

/// <summary>Turns Ctrl+C and the system's request to stop into an orderly quit, which saves.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public StopSignals() =>
        _registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        ];

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // A second signal ends the process at once, in case the game hangs.
    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !_received;
        _received = true;
    }
}
