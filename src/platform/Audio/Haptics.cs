namespace Dunegale.Platform.Audio;

using Dunegale.Platform.Hosting;

/// <summary>The device's vibration. A host that has a motor listens; on any other, vibrating does nothing.</summary>
public static class Haptics
{
    public static event Action? Vibrated
    {
        add => Engine.Local<Motor>().Listeners += value;
        remove => Engine.Local<Motor>().Listeners -= value;
    }

    public static void Vibrate() => Engine.Local<Motor>().Listeners?.Invoke();

    private sealed class Motor
    {
        public Action? Listeners { get; set; }
    }
}
