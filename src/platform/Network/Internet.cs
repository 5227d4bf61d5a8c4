using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Dunegale.Platform.Network;

using Dunegale.Platform.Hosting;

/// <summary>Whether the machine is online, and the way to the user's browser.</summary>
public static class Internet
{
    /// <summary>The latest answer of the operating system. Without a window it is true until it is set.</summary>
    public static bool IsReachable
    {
        get => Engine.Local<State>().Poll();
        set => Engine.Local<State>().Forced = value;
    }

    /// <summary>Shows a web page in the user's browser. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? page) || page.Scheme is not ("https" or "http"))
        {
            Log.Error($"\"{url}\" is not the address of a web page.");
            return;
        }
        Log.Info($"Opening {page.AbsoluteUri}");
        try
        {
            if (App.HasWindow)
                Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started: {exception.Message}");
        }
    }

    private sealed class State
    {
        private Task<bool>? _probe;
        private bool _reachable = true;

        public bool? Forced { get; set; } = App.HasWindow ? null : true;

        // Listing the network adapters can take longer than a frame.
        public bool Poll()
        {
            if (Forced is { } forced)
                return forced;
            if (_probe is { IsCompletedSuccessfully: true })
                _reachable = _probe.Result;
            if (_probe is null or { IsCompleted: true })
                _probe = Task.Run(NetworkInterface.GetIsNetworkAvailable);
            return _reachable;
        }
    }
}
