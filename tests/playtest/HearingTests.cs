/*
 * Tests the listening tools on sound made here, without running a round. Music and Chirp compute
 * known samples, which are mixed at a known frame and given to EffectMatch and Recording. Because
 * the mix is exact, the expected matches and levels can be worked out beforehand.
 */
namespace Dunegale.Playtest.Tests;

public sealed class HearingTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void AnEffectIsHeardOverMusicOnlyInTheWindowAfterItsMoment()
    {
        using var host = new HeadlessHost();
        var chirp = new Sound("chirp", 0.2f, Chirp);
        chirp.GetSamples();
        var music = Music(seconds: 2);
        // Mixing goes into a copy, so the plain music stays free of the chirp for the last check.
        var both = (float[])music.Clone();
        float[] alone = new float[chirp.FrameCount];
        Chirp(alone);
        int at = Rate;
        // Samples alternate left and right, so frame n sits at 2n and 2n + 1; the chirp is added
        // to both.
        for (int i = 0; i < alone.Length; i++)
            (both[(at + i) * 2], both[(at + i) * 2 + 1]) = (
                both[(at + i) * 2] + alone[i],
                both[(at + i) * 2 + 1] + alone[i]
            );

        Assert.True(EffectMatch.Find(new Recording(both), at - Rate / 100, chirp).Heard);
        // The search begins half a second before the chirp, against a hundredth of a second in the
        // check above.
        Assert.False(EffectMatch.Find(new Recording(both), at - Rate / 2, chirp).Heard);
        Assert.False(EffectMatch.Find(new Recording(music), at, chirp).Heard);
    }

    [Fact]
    public void LevelsAndSilenceAreMeasuredInDecibelsBelowFullScale()
    {
        var music = new Recording(Music(seconds: 1));
        var silence = new Recording(new float[Rate * 2]);

        // Three sines of amplitude 0.25 have an RMS of 0.25 × √1.5, about 0.306, which is -10.3
        // dB.
        Assert.InRange(music.LevelDb(0, Rate), -10.8, -9.8);
        Assert.Equal(0, music.SilentShare(0, Rate));
        Assert.Equal(1, silence.SilentShare(0, Rate));
        Assert.True(Recording.IsSilent(silence.LevelDb(0, Rate)));
    }

    /// <summary>Three steady notes, each at a quarter of full scale, the same in both channels.</summary>
    private static float[] Music(float seconds)
    {
        var stereo = new float[(int)(seconds * Rate) * 2];
        for (int frame = 0; frame < stereo.Length / 2; frame++)
        {
            float t = (float)frame / Rate;
            float sample =
                0.25f
                * (
                    MathF.Sin(2 * MathF.PI * 220 * t)
                    + MathF.Sin(2 * MathF.PI * 277 * t)
                    + MathF.Sin(2 * MathF.PI * 330 * t)
                );
            stereo[frame * 2] = stereo[frame * 2 + 1] = sample;
        }
        return stereo;
    }

    /// <summary>A rising sweep, quieter than the music.</summary>
    private static void Chirp(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            // The phase grows with the square of t, so the pitch is 600 + 12000t: from 600 Hz to
            // 3000 Hz over 0.2 s.
            samples[i] = 0.2f * MathF.Sin(2 * MathF.PI * (600 + 6000 * t) * t);
        }
    }
}
