namespace Dunegale.Platform;

/// <summary>A piece of audio of known length, whose samples are made in the background when first wanted.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="name">What the sound is called in error messages.</param>
    /// <param name="seconds">Its length, which is known without making a single sample.</param>
    /// <param name="synthesise">Fills a silent buffer of that length. It runs on another thread and must not touch the engine.</param>
    /// <param name="channels">1, or 2 for interleaved left and right.</param>
    public Sound(string name, float seconds, Action<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A sound has one channel or two.");

        Name = name;
        Channels = channels;
        FrameCount = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        _samples = new(() =>
            Task.Run(() =>
            {
                var samples = new float[FrameCount * Channels];
                synthesise(samples);
                return samples;
            })
        );
    }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The samples if they are ready, else null. Asking starts the work and never waits for it.</summary>
    internal float[]? ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    internal Exception? Failure => _samples.IsValueCreated ? _samples.Value.Exception?.InnerException : null;

    /// <summary>Waits for the samples. Playback never does; this is for tools and tests.</summary>
    public ReadOnlySpan<float> GetSamples() => _samples.Value.GetAwaiter().GetResult();
}
