namespace Dunegale.Content;

/// <summary>The scene after the splash: the managers that live for the whole run, and the loading screen.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(SceneObject scene)
    {
        var app = scene.AddChild("App");
        app.Add(new UniverseController { Universe = GameUniverse.Asset });
        app.Add<GameManager>();
        app.Add<CoinSounds>();
        app.Add(new VibrationManager { _userConfigManagerCSO = GameUniverse.UserSettings });
        app.Add(
            new AudioManager
            {
                _audioContainer = Sounds(),
                _userConfigManagerCSO = GameUniverse.UserSettings,
                _music = Source("Music"),
                _sfx = Source("Effects"),
                _env = Source("Ambience"),
                // A character's steps stop with the game's time, under the pause popup too.
                _footStep = Source("Footsteps", loops: true, hushedWhileTimeStands: true),
            }
        );

        var screen = app.Canvas("Loading", UiOrder.Loading);
        app.Add(new GameSceneManager { _loadingPanel = LoadingPanel(screen), _overlayPanel = Overlay(screen) });

        SaveTroubleNotice(app.Canvas("Save trouble", UiOrder.SaveTrouble));

        AudioSource Source(string name, bool loops = false, bool hushedWhileTimeStands = false) =>
            app.AddChild(name).Add(new AudioSource { Loop = loops, HushedWhileTimeStands = hushedWhileTimeStands });
    }

    private static AudioManagerSO Sounds()
    {
        Sound[] effects = [.. SoundBank.OneShots, .. SoundBank.Loops];
        return new()
        {
            _bgm = SoundBank.Music.ToDictionary(sound => sound.Name),
            _sfx = effects.ToDictionary(sound => sound.Name),
        };
    }

    // In the banner's place, which it covers whole: the one spot that neither a screen's controls nor its cards take.
    private static void SaveTroubleNotice(UiCanvas canvas)
    {
        var panel = canvas.Card(UiTone.Slate).Called("Save trouble").Sized(640, 70).At(Anchor.Bottom, 0, 0).Hidden();
        panel.Icon(Icons.Warning, 42).At(Anchor.Left, 16, 3);
        canvas.With(
            new SaveTroubleNotice
            {
                _universe = GameUniverse.Asset,
                _panel = panel.SceneObject,
                _text = panel.Label("", 24).Stretched(new(66, 8, 18, 14)),
            }
        );
    }

    // Up at start-up and at the height of every fade: the night before the loading screen's day, never a bare screen.
    private static UiGroup Overlay(UiCanvas screen)
    {
        var overlay = screen.Sheet(Palette.Ink).Called("Fade").Blocking();
        overlay.Icon(UiSprites.Glow, 1500).Tinted(UiTone.Blue.Face.WithAlpha(0.45f));
        overlay.Icon(Icons.Logo, 640).At(Anchor.Centre, 0, 70).Tinted(Color.White.WithAlpha(0.35f));
        return overlay.SceneObject.Add(new UiGroup());
    }

    private static SceneObject LoadingPanel(UiCanvas screen)
    {
        var panel = screen.Sheet(UiTone.Blue.Face).Called("Loading panel").Blocking();
        panel.Icon(UiSprites.Glow, 1500).Tinted(UiTone.Blue.Light);
        panel.Rays(1500, Color.White.WithAlpha(0.3f));
        panel.Icon(Icons.Logo, 640).At(Anchor.Centre, 0, 70);

        var parade = panel.Row(22).Sized(600, 80).At(Anchor.Centre, 0, -140);
        foreach (
            var disaster in (DisasterType[])
                [
                    DisasterType.MeteorShower,
                    DisasterType.Tsunami,
                    DisasterType.Tornado,
                    DisasterType.ThunderStorm,
                    DisasterType.VolcanicEruption,
                ]
        )
            parade.Icon(Icons.Of(disaster), 72).Pulsing();
        panel.Label("Loading...", 36).Sized(400, 50).At(Anchor.Centre, 0, -220);
        return panel.SceneObject;
    }
}
