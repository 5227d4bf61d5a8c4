using System.Security.Cryptography;
using System.Text;

namespace Dunegale.Platform.Hosting;

/// <summary>What tells this machine from others.</summary>
public static class Device
{
    private const string MachineIdFile = "/etc/machine-id";

    /// <summary>The same at every launch; a digest, so that it gives away nothing about the machine.</summary>
    public static string UniqueId
    {
        get => Engine.Local<State>().UniqueId ??= Convert.ToHexString(SHA256.HashData(Fingerprint()));
        set => Engine.Local<State>().UniqueId = value;
    }

    /// <summary>Empty unless a host supplies one; a desktop has none.</summary>
    public static string AdvertisingId
    {
        get => Engine.Local<State>().AdvertisingId;
        set => Engine.Local<State>().AdvertisingId = value;
    }

    private static byte[] Fingerprint() =>
        Encoding.UTF8.GetBytes(
            nameof(Dunegale) + (File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName)
        );

    private sealed class State
    {
        public string? UniqueId;
        public string AdvertisingId = "";
    }
}
