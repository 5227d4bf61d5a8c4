/*
 * Records the mixed output of a whole disaster round and measures it for silence, clipping and
 * clicks. Record drives a playthrough and mixes one buffer per finished frame; Loudness and Clicks
 * then work on the resulting array. The samples are interleaved by channel, which the measures
 * must allow for.
 */
namespace Dunegale.Playtest.Tests;

public sealed class MixedSoundTests
{
    private const int SamplesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels;

    [Theory]
    [InlineData(DisasterType.MeteorShower)]
    [InlineData(DisasterType.Earthquake)]
    public void AWholeRoundIsNeverSilentNeverClipsAndDoesNotClick(DisasterType type)
    {
        float[] sound = Record(type);

        // Checks loudness by half seconds. The last chunk may be shorter than that, so it is left
        // out.
        Assert.All(sound.Chunk(SamplesPerSecond / 2).SkipLast(1), half => Assert.InRange(Loudness(half), 0.005f, 0.5f));
        Assert.InRange(sound.Max(MathF.Abs), 0.2f, 0.99f);
        // Keeps the first channel alone, since neighbouring interleaved samples belong to
        // different channels and would look like steps.
        Assert.Empty(Clicks([.. sound.Where((_, i) => i % AudioMixer.Channels == 0)]));
    }

    private static float[] Record(DisasterType type)
    {
        using var game = new Playthrough();
        // The game runs faster here than the background can synthesise.
        foreach (Sound sound in SoundBank.Music.Concat(SoundBank.Loops).Concat(SoundBank.OneShots))
            sound.GetSamples();
        AudioMixer.Current.HasSpeakers = true;
        List<float> recorded = [];
        // One sixtieth of a second for all channels. The buffer is reused, which works because
        // AddRange copies it.
        var frame = new float[SamplesPerSecond / 60];
        game.Host.FrameEnded += () =>
        {
            AudioMixer.Current.Mix(frame);
            recorded.AddRange(frame);
        };

        game.ReachHome();
        // Drops the sound of the way home, so the measures see the round alone.
        recorded.Clear();
        game.EnterDisaster(type);
        new DisasterTrial(game, heeds: true).PlayOut();
        game.Wait(4);
        return [.. recorded];
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    // A click is one step far steeper than any around it; drums and blasts are steep for many samples on end.
    private static IEnumerable<float> Clicks(float[] channel)
    {
        // Starting one past this lets the earliest neighbour's step read index 0. A step of 0.08
        // is reported only if the others in its window are below 0.02.
        const int Around = 40;
        for (int i = Around + 1; i < channel.Length - Around; i++)
            if (
                Step(i) > 0.05f
                && Enumerable.Range(i - Around, 2 * Around).All(other => other == i || Step(other) * 4 < Step(i))
            )
                yield return (float)i / AudioMixer.SampleRate;

        float Step(int i) => MathF.Abs(channel[i] - channel[i - 1]);
    }
}
