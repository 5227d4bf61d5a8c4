/*
 * Checks how long sounds play and what the mixer makes of them, with no sound device. The first
 * test leaves the speakers off and follows time alone. The others call Steady, which turns them on
 * and gives a sound of constant level, so that any change in the samples Listen returns comes from
 * volume, fading or limiting.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Audio;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

public sealed class AudioTests : EngineTest
{
    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject().Add<AudioSource>();

    [Fact]
    public void WithoutSpeakersSoundsRunTheirLengthAndAreNeverMade()
    {
        bool made = false;
        _source.Sound = new Sound("Tune", 1, _ => made = true);
        _source.Play();
        Host.RunFor(0.5f);
        // Held time does not count: 0.5 + 0.4 seconds is short of the sound's one second, and 0.2
        // more passes it.
        Clock.Hold();
        Host.RunFor(2);
        Clock.Release();
        Host.RunFor(0.4f);
        Assert.True(_source.IsPlaying);
        Host.RunFor(0.2f);
        Assert.False(_source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void ALoopIsHeardAtItsVolumeUntilHeldOrStoppedWithoutAClick()
    {
        (_source.Sound, _source.Loop, _source.Volume) = (Steady(0.5f), true, 0.5f);
        _source.Play();
        Assert.All(Listen(), sample => Assert.Equal(0.25f, sample));

        Clock.Hold();
        Assert.Equal(0, Listen()[^1]);
        Clock.Release();
        Assert.Equal(0.25f, Listen()[^1]);

        _source.Stop();
        float[] fade = Listen();
        // The stopped sound starts at its old level and sinks to zero within the buffer; a sudden
        // drop would be heard as a click.
        Assert.Equal((0.25f, 0f), (MathF.Round(fade[0], 2), fade[^1]));
    }

    [Fact]
    public void AHushedLoopFallsSilentWhileTimeStandsAndIsHeardAgainAfter()
    {
        (_source.Sound, _source.Loop, _source.Volume) = (Steady(0.5f), true, 0.5f);
        _source.HushedWhileTimeStands = true;
        _source.Play();

        Clock.Scale = 0;
        Assert.Equal(0, Listen()[^1]);
        Clock.Scale = 1;
        Assert.Equal(0.25f, Listen()[^1]);
    }

    [Fact]
    public void APileOfLoudSoundsDoesNotClip()
    {
        Sound loud = Steady(0.9f);
        for (int i = 0; i < 100; i++)
            _source.PlayOnce(loud);
        // The plain sum would be 90, so the mixer has to hold the peak down without making it
        // quieter than a single sound.
        Assert.InRange(Listen().Max(), 0.9f, 1);
    }

    private static Sound Steady(float level)
    {
        AudioMixer.Current.HasSpeakers = true;
        var sound = new Sound("Steady", 0.03f, samples => Array.Fill(samples, level));
        sound.GetSamples();
        return sound;
    }

    /// <summary>
    /// Steps once so that a change just made takes effect, then mixes a tenth of a second. Fades
    /// finish within that, which is why tests read the last sample.
    /// </summary>
    private float[] Listen()
    {
        Host.Step();
        var stereo = new float[AudioMixer.SampleRate / 10 * AudioMixer.Channels];
        AudioMixer.Current.Mix(stereo);
        return stereo;
    }
}
