namespace Dunegale.Playtest;

/// <summary>
/// Plays the home screen, a round with a jump, an attack and a disaster, and a popup, in the window and into a sound
/// device that writes what it is given to a file; then reads the file back and says whether the music and each effect
/// were heard, at what level, and whether anything clipped.
/// </summary>
public sealed class HearCommand : ICommand
{
    private const float HomeSeconds = 4;
    private const float RoundSeconds = 4;

    // Music missing for more than this share of its spans is no music.
    private const double MostSilentShare = 0.25;

    public string Usage => "hear [--music-off] [--keep FILE]";

    public void Run(Arguments arguments)
    {
        bool musicOff = arguments.Has("--music-off");
        string file = Path.Combine(Directory.CreateTempSubdirectory("dunegale-heard-").FullName, "output.raw");
        Heard heard;
        using (var game = new Playthrough(viewing: Viewing.Live))
        {
            using (new Desktop.Speakers(recordingTo: file))
                heard = Play(game, musicOff);
            game.Quit();
        }
        var recording = Recording.Read(file);
        // Kept, it can be heard: raw stereo 32-bit floats at the mixer's rate.
        if (arguments.Text("--keep") is { } kept)
            File.Copy(file, kept, overwrite: true);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        Judge(recording, heard, musicOff);
    }

    private static Heard Play(Playthrough game, bool musicOff)
    {
        var heard = new Heard();
        game.Step("the home screen");
        game.ReachHome();
        if (!AudioMixer.Current.HasSpeakers)
            throw new PlaytestFailure("The sound device that records could not be opened.");
        var settings = game.Open<SettingsPopup>("Settings");
        if (musicOff)
            game.Click(settings._musicToggle);
        heard.Mark("click", Effect(AudioManager.ButtonClick));
        game.Close(settings);
        game.Wait(1);
        heard.Home = heard.Span(() => game.Wait(HomeSeconds));

        game.Step("a round with a jump, an attack and a disaster");
        game.EnterDisaster(DisasterType.Tornado);
        long? disasterAt = null;
        game.Round.MapController.OnStartGame += _ => disasterAt = AudioMixer.Current.MixedFrames;
        game.WaitForControls();
        heard.Round = heard.Span(() =>
        {
            heard.Mark("jump", Effect("Sfx_Character_Jump"));
            game.Press(Key.Space);
            game.Wait(1.5f);
            Strike(game, heard);
            game.WaitFor("the disaster", () => disasterAt is not null, timeout: 40);
            // The ambience starts in the same frame, just after the disaster is announced.
            game.Frames(1);
            heard.Effects.Add(("ambience", disasterAt!.Value, AudioManager.Current._env.Sound!));
            game.Wait(RoundSeconds);
        });

        game.Step("a popup");
        game.Press(Key.Escape);
        game.Wait(1);
        return heard;
    }

    /// <summary>Attacks, and marks the blow, which comes a moment after the key.</summary>
    private static void Strike(Playthrough game, Heard heard)
    {
        var weapon =
            game.Player.Weapon.CurrentWeaponView?.Data ?? throw new PlaytestFailure("The player holds no weapon.");
        long? struck = null;
        void Mark() => struck ??= AudioMixer.Current.MixedFrames;
        weapon.OnTriggerWeapon += Mark;
        game.Press(Key.F);
        game.WaitFor("the blow", () => struck is not null, timeout: 3);
        weapon.OnTriggerWeapon -= Mark;
        heard.Effects.Add(("attack", struck!.Value, Effect("Sfx_Attack")));
    }

    private static Sound Effect(string name) =>
        AudioManager.Current._audioContainer.GetSFX(name) ?? throw new PlaytestFailure($"No effect '{name}'.");

    private static void Judge(Recording recording, Heard heard, bool musicOff)
    {
        double home = recording.LevelDb(heard.Home.From, heard.Home.To);
        double round = recording.LevelDb(heard.Round.From, heard.Round.To);
        double silentHome = recording.SilentShare(heard.Home.From, heard.Home.To);
        double silentRound = recording.SilentShare(heard.Round.From, heard.Round.To);
        Figures.Print("music_home_db", home);
        Figures.Print("music_round_db", round);
        Figures.Print("peak", recording.Peak);
        Figures.Print("silent_share_home", silentHome);
        Figures.Print("silent_share_round", silentRound);
        List<string> faults = [];
        if (musicOff != Recording.IsSilent(home))
            faults.Add(musicOff ? "music at home though it is off" : "no music at home");
        if (!musicOff && Math.Max(silentHome, silentRound) > MostSilentShare)
            faults.Add($"the music silent in {Math.Max(silentHome, silentRound):P0} of its spans");
        if (!musicOff && Recording.IsSilent(round))
            faults.Add("no music in the round");
        if (recording.Peak >= 1)
            faults.Add("clipping");
        foreach (var (name, at, sound) in heard.Effects)
        {
            var match = EffectMatch.Find(recording, at, sound);
            Figures.Print($"heard_{name}", match.Heard ? 1 : 0);
            Figures.Print($"{name}_likeness", match.After);
            Figures.Print($"{name}_likeness_before", match.Before);
            // The ambience plays in the music's place, and is silent with it.
            bool wanted = !(musicOff && name == "ambience");
            if (match.Heard != wanted)
                faults.Add(wanted ? $"the {name} not heard" : $"the {name} though the music is off");
        }
        if (faults.Count > 0)
            throw new PlaytestFailure($"Heard {string.Join(", ", faults)}.");
    }

    /// <summary>Moments of the run as places in what the device was given.</summary>
    private sealed class Heard
    {
        public List<(string Name, long At, Sound Sound)> Effects { get; } = [];
        public (long From, long To) Home { get; set; }
        public (long From, long To) Round { get; set; }

        public void Mark(string name, Sound sound) => Effects.Add((name, AudioMixer.Current.MixedFrames, sound));

        public (long From, long To) Span(Action play)
        {
            long from = AudioMixer.Current.MixedFrames;
            play();
            return (from, AudioMixer.Current.MixedFrames);
        }
    }
}
