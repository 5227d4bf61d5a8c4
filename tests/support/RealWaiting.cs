using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Dunegale.Testing;

/// <summary>Helps tests that talk over real sockets, which don't follow the manual clock.</summary>
public static class RealWaiting
{
    // Only so that a broken test ends; nothing is expected to come near it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames until work on other threads has made the condition true.</summary>
    public static void Await(this HeadlessHost host, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); host.Step())
        {
            Assert.True(watch.Elapsed < Patience, "The condition never came true.");
            Thread.Sleep(1);
        }
    }

    public static T Await<T>(this HeadlessHost host, Task<T> work)
    {
        host.Await(() => work.IsCompleted);
        return work.GetAwaiter().GetResult();
    }

    public static ushort FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return (ushort)((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
