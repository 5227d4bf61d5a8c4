namespace Dunegale.Platform.Audio;

using Dunegale.Platform.Scenes;

/// <summary>A piece of audio of known length, whose samples are made in the background when first wanted.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Samples are kept in 16 bits, which halves the largest thing in memory; this one stands for 1.</summary>
    internal const float FullScale = 32768;

    // One at a time, in the order they were wanted: making a tune takes many times the memory of the result.
    private static readonly TaskFactory _workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<Task<short[]>> _samples;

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
            _workshop.StartNew(() =>
            {
                var samples = new float[FrameCount * Channels];
                synthesise(samples);
                return Array.ConvertAll(
                    samples,
                    static sample => short.CreateSaturating(MathF.Round(sample * FullScale))
                );
            })
        );
    }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The samples if they are ready, else null. Asking starts the work and never waits for it.</summary>
    internal short[]? ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    internal Exception? Failure => _samples.IsValueCreated ? _samples.Value.Exception?.InnerException : null;

    /// <summary>Waits for the samples. Playback never does; this is for tools and tests.</summary>
    public void WaitUntilMade() => _samples.Value.GetAwaiter().GetResult();

    /// <inheritdoc cref="WaitUntilMade"/>
    public ReadOnlySpan<float> GetSamples() =>
        Array.ConvertAll(_samples.Value.GetAwaiter().GetResult(), static sample => sample / FullScale);
}
