/*
 * Keeps the player's settings in memory and copies them to and from the saved data. The Universe
 * calls WakeUp first for the defaults and then loads over them, so each setting ends as its stored
 * value or a fallback. A change made here raises no event and reaches the disk only with the next
 * save.
 */
namespace Dunegale.Game;

/// <summary>The player's name and the sound, music and vibration switches.</summary>
public sealed class UserConfigManagerCSO : ComposedSO
{
    public const int MaxUsernameLength = 12;

    /// <summary>
    /// These keys name the entries in the save; after renaming one, the value stored under the old
    /// key is no longer found and the fallback applies.
    /// </summary>
    private const string SoundKey = "HasSound";
    private const string MusicKey = "HasMusic";
    private const string VibrationKey = "HasVibration";
    private const string LastLoginKey = "LastLogin";
    private const string UsernameKey = "Username";

    public bool HasSound { get; private set; }
    public bool HasMusic { get; private set; }
    public bool HasVibration { get; private set; }
    public DateTime LastLoginToday { get; private set; }
    public string Username { get; private set; } = "";

    public void ChangeSound() => HasSound = !HasSound;

    public void ChangeMusic() => HasMusic = !HasMusic;

    public void ChangeVibration() => HasVibration = !HasVibration;

    /// <summary>
    /// Keeps the first 12 characters, so a name of 15 loses its last three; shorter names, even an
    /// empty one, pass unchanged.
    /// </summary>
    public void SetUsername(string username) =>
        Username = username.Length > MaxUsernameLength ? username[..MaxUsernameLength] : username;

    public void SetLastLoginToday(DateTime dateTime) => LastLoginToday = dateTime;

    public override void WakeUp()
    {
        base.WakeUp();
        HasSound = HasMusic = HasVibration = true;
        LastLoginToday = Clock.LocalNow;
        Username = "#PlayerName";
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(SoundKey, HasSound);
        data.Set(MusicKey, HasMusic);
        data.Set(VibrationKey, HasVibration);
        data.Set(LastLoginKey, LastLoginToday);
        data.Set(UsernameKey, Username);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        HasSound = data.Get(SoundKey, true);
        HasMusic = data.Get(MusicKey, true);
        HasVibration = data.Get(VibrationKey, true);
        LastLoginToday = data.Get(LastLoginKey, Clock.LocalNow);
        // Data without a name puts this one in place of the name set in WakeUp.
        Username = data.Get(UsernameKey, "#00000000");
    }
}
