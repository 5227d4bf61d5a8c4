namespace Dunegale.Game;

/// <summary>Plays music, ambience, effects and footsteps by name, heeding the player's switches.</summary>
/// <remarks>A clip argument only says that there is something to play: the sound always comes from the tables.</remarks>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const string HomeMusic = "Bgm_Home";
    public const string ButtonClick = "Sfx_UI_ButtonClick";

    private const float HomeVolume = 0.4f;
    private const float FallbackVolume = 0.6f;

    [Stored]
    internal AudioManagerSO _audioContainer = null!;

    [Stored]
    internal AudioSource _music = null!;

    [Stored]
    internal AudioSource _sfx = null!;

    [Stored]
    internal AudioSource _env = null!;

    [Stored]
    internal AudioSource _footStep = null!;

    [Stored]
    internal UserConfigManagerCSO _userConfigManagerCSO = null!;

    // One slot serves music and ambience, so music asked for again after a disaster starts afresh.
    private Sound? _currentBGM;
    private float _musicVolume;

    public bool HasSound => _userConfigManagerCSO.HasSound;
    public bool HasMusic => _userConfigManagerCSO.HasMusic;

    public static void PlayClick() => Current.PlaySFX(name: ButtonClick);

    public void PlayHomeMusic() => PlayMusic(HomeVolume, true, HomeMusic);

    public void PlayMusic(float volume = 1, bool isLoop = true, string? name = null, Sound? clip = null)
    {
        if ((name is not null || clip != null) && TryStart(_music, _audioContainer.GetBGM(name), volume, isLoop))
            _musicVolume = volume;
    }

    /// <summary>Loops an ambience until <see cref="StopENV"/>; the delay and the duration have no effect.</summary>
    public void PlayENV(float volume = 1, float delay = 0, float duration = 0, string? name = null, Sound? clip = null)
    {
        if (name is not null || clip != null)
            TryStart(_env, _audioContainer.GetSFX(name), volume, loop: true);
    }

    public void StopENV() => _env.Stop();

    /// <summary>Plays an effect once, or, when it is shorter than the duration, looped for that long.</summary>
    public void PlaySFX(float volume = 1, float delay = 0, float duration = 0, string? name = null, Sound? clip = null)
    {
        if (!HasSound || _audioContainer.GetSFX(name) is not { } sound)
            return;
        if (delay > 0)
            this.DelayAction(() => StartEffect(sound, volume, duration), delay);
        else
            StartEffect(sound, volume, duration);
    }

    public void StopSFX()
    {
        _sfx.Loop = false;
        _sfx.Stop();
    }

    /// <summary>Starts or stops the footsteps, which are heard whatever the switches say.</summary>
    public void PlayFootStep(bool state, string? name = null)
    {
        if (!state)
            _footStep.Stop();
        else if (!_footStep.IsPlaying)
        {
            _footStep.Sound = _audioContainer.GetSFX(name);
            _footStep.Play();
        }
    }

    /// <summary>Follows the music switch.</summary>
    public void ChangeMusic()
    {
        if (!HasMusic)
            _music.Stop();
        else if (_currentBGM == null)
            PlayMusic(FallbackVolume, true, HomeMusic);
        else
        {
            _music.Volume = _musicVolume;
            if (!_music.IsPlaying)
                _music.Play();
        }
    }

    protected override void OnStart() => PlayHomeMusic();

    private bool TryStart(AudioSource source, Sound? sound, float volume, bool loop)
    {
        if (sound == _currentBGM)
            return false;
        source.Sound = _currentBGM = sound;
        source.Loop = loop;
        source.Volume = HasMusic ? volume : 0;
        source.Play();
        return true;
    }

    private void StartEffect(Sound sound, float volume, float duration)
    {
        _sfx.Loop = sound.Length < duration;
        if (_sfx.Loop)
        {
            _sfx.Sound = sound;
            _sfx.Volume = volume;
            _sfx.Play();
        }
        else
            _sfx.PlayOnce(sound, volume);
        if (duration > 0)
            this.DelayAction(StopSFX, duration);
    }
}
