/*
 * Checks the generated samples of every sound in the bank for peak level, offset and clicks, and
 * the longer loops for gaps. Looping sounds are judged by the step from their last sample to their
 * first, the others by how near to silence they begin and end.
 */
namespace Dunegale.Content.Tests;

public sealed class SoundBankTests
{
    /// <summary>
    /// Has to stand above _all, since static fields are initialized in the order they are written.
    /// </summary>
    private static readonly Sound[] _looping = [.. SoundBank.Music, .. SoundBank.Loops];
    /// <summary>
    /// Throws on a repeated name, so names must be unique across music, loops and one-shots.
    /// </summary>
    private static readonly Dictionary<string, Sound> _all = _looping
        .Concat(SoundBank.OneShots)
        .ToDictionary(sound => sound.Name);

    public static TheoryData<string> Names => [.. _all.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds(string name)
    {
        Sound sound = _all[name];
        float[] samples = sound.GetSamples().ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.96f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        if (_looping.Contains(sound))
            AssertSeamless(samples);
        else
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.001f, 0.001f));
    }

    [Fact]
    public void MusicAndAmbiencesNeverDropOut()
    {
        foreach (Sound sound in _looping.Where(sound => sound.Length > 5))
        {
            // Works in half seconds and leaves out the last piece, which may be too short to
            // judge.
            float quietest = sound.GetSamples().ToArray().Chunk(Sound.SampleRate / 2).SkipLast(1).Min(Level);
            Assert.True(quietest > 0.04f, $"{sound.Name} falls to {quietest}.");
        }
    }

    // The step across the loop point must be no sharper than those that the sound makes just before and after it.
    private static void AssertSeamless(float[] samples)
    {
        const int near = 200;
        float sharpest = MathF.Max(SharpestStep(samples[..near]), SharpestStep(samples[^near..]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, sharpest + 1e-4f);
    }

    private static float SharpestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>
    /// The root of the mean square, since a plain average of 0.1 and -0.1 would give 0 rather than
    /// 0.1.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
