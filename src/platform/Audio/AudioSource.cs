namespace Dunegale.Platform.Audio;

using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Plays one sound at a time, looped or not, and any number of one-off sounds on top of it.</summary>
/// <remarks>What is playing follows the engine's real-time clock and not the speakers, so it is the same without them.</remarks>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private readonly List<Playback> _playing = [];
    private Playback? _main;

    [Stored]
    public Sound? Sound { get; set; }

    [Stored]
    public float Volume { get; set; } = 1f;

    /// <summary>The playback rate: 2 is an octave up and twice as fast.</summary>
    [Stored]
    public float Pitch { get; set; } = 1f;

    [Stored]
    public bool Loop { get; set; }

    [Stored]
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Whether it falls silent while the game's time stands still, as the steps of a character that stopped with it
    /// do; the loop goes on underneath and is heard again when time moves.
    /// </summary>
    [Stored]
    public bool HushedWhileTimeStands { get; set; }

    public bool IsPlaying => _playing.Count > 0;

    private float Rate => Math.Max(Pitch, LowestPitch);

    /// <summary>Plays <see cref="Sound"/> from its start. Without one it falls silent.</summary>
    public void Play()
    {
        if (_main is not null)
            End(_main);
        _main = Begin(Sound, 1f, Loop);
    }

    /// <summary>Plays a sound once, at this source's volume times <paramref name="volumeScale"/>, beside whatever else plays.</summary>
    public void PlayOnce(Sound? sound, float volumeScale = 1f) => Begin(sound, volumeScale, loops: false);

    /// <summary>Stops the sound and all one-off sounds.</summary>
    public void Stop()
    {
        while (_playing.Count > 0)
            End(_playing[^1]);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        float step = Clock.IsHeld ? 0f : Clock.UnscaledDelta * Rate;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            Playback playback = _playing[i];
            bool loops = Loop && playback == _main;
            Steer(playback, loops);
            playback.Time += step;
            if (loops)
                playback.Time %= playback.Sound.Length;
            else if (playback.Time >= playback.Sound.Length)
                Forget(playback); // The speakers lag a little, so the voice is left to run out by itself.
        }
    }

    private Playback? Begin(Sound? sound, float volumeScale, bool loops)
    {
        if (sound == null || !IsActiveAndEnabled)
            return null;
        var playback = new Playback(
            sound,
            volumeScale,
            AudioMixer.Current.Start(sound, Volume * volumeScale, Rate, loops)
        );
        _playing.Add(playback);
        return playback;
    }

    private void Steer(Playback playback, bool loops)
    {
        if (playback.Voice is not { } voice)
            return;
        voice.Gain = HushedWhileTimeStands && Clock.Scale == 0 ? 0 : Volume * playback.VolumeScale;
        voice.Pitch = Rate;
        voice.Loops = loops;
    }

    private void End(Playback playback)
    {
        playback.Voice?.IsStopped = true;
        Forget(playback);
    }

    private void Forget(Playback playback)
    {
        _playing.Remove(playback);
        if (playback == _main)
            _main = null;
    }

    private sealed class Playback(Sound sound, float volumeScale, Voice? voice)
    {
        public Sound Sound => sound;
        public float VolumeScale => volumeScale;
        public Voice? Voice => voice;
        public float Time { get; set; }
    }
}
