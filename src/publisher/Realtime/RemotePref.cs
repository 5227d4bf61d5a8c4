using com.pallex.sdk.message;

namespace Dunegale.Publisher;

/// <summary>What the realtime channel remembers between launches.</summary>
public sealed class RemotePref() : Pref<RemotePref>("remote_pref")
{
    public string? AccessToken { get; set; }
    public int LaunchCount { get; set; }
    public UserInfo? UserInfo { get; set; }
    public int RemoteConfigId { get; set; }
}
