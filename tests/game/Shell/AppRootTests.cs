/*
 * Tests the running game shell: saving and loading progress, trouble with the save file, scene
 * changes, sound and the settings switch. Host moves simulated time forward and Restart closes and
 * reopens the game on the same data folder, with whileClosed run in between. Managers and scene
 * objects are looked up again after a restart, since the reopened game has its own.
 */
namespace Dunegale.Game.Tests;

public sealed class AppRootTests : ShellTest
{
    private string SavePath => Path.Combine(Host.DataFolder, GameUniverse.SaveName);

    [Fact]
    public void ProgressOfEveryKindSurvivesARestart()
    {
        CurrencyType.Coin.PlusValue(1234.5, true);
        BoosterType.Shifter.GetBooster().AddValue(3);
        Saved.SkinManager.Characters[7].Purchase();
        Saved.SkinManager.Equip(7);
        Arsenal.Manager.Weapons[2].Purchase();
        Arsenal.Manager.Equip(Arsenal.Manager.Weapons[2].ItemID);
        ((DisasterModeCSO)GameTypes.Disasters).ClearNextStage();
        Lessons.Movement.ForceComplete();

        Restart();

        Assert.Equal(1234.5, CurrencyType.Coin.GetValue());
        Assert.True(BoosterType.Shifter.HasEnough(3));
        // Having enough for 3 but not for 4 pins the restored quantity at exactly 3.
        Assert.False(BoosterType.Shifter.HasEnough(4));
        Assert.True(Saved.SkinManager.CurrentCharacter is { ItemID: 7, IsUnlock: true });
        Assert.Same(Arsenal.Manager.Weapons[2], Arsenal.Manager.CurrentEquipped);
        // Weapon 1 was not bought and must stay locked, which shows that the purchase of weapon 2
        // was restored for that weapon alone.
        Assert.Equal([true, false, true], Arsenal.Manager.Weapons.Take(3).Select(weapon => weapon.IsUnlock));
        Assert.Equal([true, true, false], GameTypes.Disasters.Config.Take(3).Select(stage => stage.IsClear));
        Assert.True(Lessons.Movement.IsCompleted);
    }

    [Fact]
    public void TheGameIsSavedByGameTimeAndOnPauseButNotOnResume()
    {
        // With the clock frozen, 12 seconds pass without a save, although 10 are enough at normal
        // speed, so the save timer must count scaled time.
        Clock.Scale = 0;
        Host.RunFor(12);
        Assert.False(File.Exists(SavePath));
        Clock.Scale = 1;
        Host.RunFor(10);
        Assert.True(File.Exists(SavePath));

        // The file is deleted before each check, so that its existence afterwards proves a new
        // write.
        File.Delete(SavePath);
        Host.Engine.SetPaused(true);
        Assert.True(File.Exists(SavePath));
        File.Delete(SavePath);
        Host.Engine.SetPaused(false);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ADamagedSaveStartsAFreshGame()
    {
        Saved.UserConfigManager.SetUsername("Lost");
        // The text is written while the game is closed, so that no save by the running game can
        // replace it before the next load.
        Restart(whileClosed: () => File.WriteAllText(SavePath, "not a save"));

        Assert.Contains("Exception deserialize", Assert.Single(Host.TakeErrors()));
        Assert.Equal("#PlayerName", Saved.UserConfigManager.Username);
    }

    [Fact]
    public void AnUnwritableSaveIsNoticedOncePerCauseTriedAgainAndForgottenOnceASaveGetsThrough()
    {
        var notice = Scenes.Find<SaveTroubleNotice>()!;
        // The wording of the notice follows the cause: this exception must read as a full disk,
        // and the later one numbered 30 as a read-only folder.
        IOException? refusal = new("No space left on device", 28);
        int attempts = 0;
        // The hook throws at the write step of the game's save alone; other steps and files pass
        // through and are not counted.
        DataFiles.BeforeStep = (step, name) =>
        {
            if (step != FileStep.Write || !name.EndsWith(GameUniverse.SaveName))
                return;
            attempts++;
            if (refusal != null)
                throw refusal;
        };

        // A save every ten seconds makes three attempts in 31 seconds. All three fail for the same
        // reason, yet only one error is expected in the log.
        Host.RunFor(31);
        Assert.Equal((3, true), (attempts, notice._panel.ActiveSelf));
        Assert.Equal("Progress can't be saved: the disk is full.", notice._text.Text);
        Assert.Equal([$"[DataStorage] Could not save {SavePath}: No space left on device"], Host.TakeErrors());

        // A new cause must change the text and be logged once more, even though the notice is
        // already up.
        refusal = new("Read-only file system", 30);
        Host.RunFor(10);
        Assert.Equal("Progress can't be saved: the data folder is read-only.", notice._text.Text);
        Assert.Single(Host.TakeErrors());

        // The hook captures the variable itself, so setting it to null lets the next write through
        // without installing another hook.
        refusal = null;
        Host.RunFor(10);
        Assert.False(notice._panel.ActiveSelf);
        Assert.True(File.Exists(SavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatCannotBeReadIsToldOfForAWhileAndWhatIsPlayedAfterIsKept(bool folderInItsPlace)
    {
        Saved.SaveAllData();
        byte[] whole = File.ReadAllBytes(SavePath);
        // The good bytes are read before the restart, so the truncated case starts from a real
        // save and not from arbitrary text.
        Restart(whileClosed: () => Damage(whole));
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Exception deserialize"));
        var notice = Scenes.Find<SaveTroubleNotice>()!;

        Host.RunFor(1);
        Assert.Equal((true, SaveTroubleNotice.AfreshText), (notice._panel.ActiveSelf, notice._text.Text));
        Saved.UserConfigManager.SetUsername("Afresh");
        // One second has already run, so this wait ends past the time for which the notice is
        // shown.
        Host.RunFor(SaveTroubleNotice.AfreshShownFor);
        Assert.False(notice._panel.ActiveSelf);

        // The second restart proves that the new progress reached the disk: the name must load and
        // the notice must stay away, even where a folder had taken the save's path.
        Restart();
        Host.RunFor(1);
        Assert.False(Scenes.Find<SaveTroubleNotice>()!._panel.ActiveSelf);
        Assert.Equal("Afresh", Saved.UserConfigManager.Username);

        void Damage(byte[] save)
        {
            if (!folderInItsPlace)
            {
                // Keeping the first half leaves a file that opens normally but breaks off partway
                // through its data.
                File.WriteAllBytes(SavePath, save[..(save.Length / 2)]);
                return;
            }
            File.Delete(SavePath);
            // A folder at the save's path cannot be opened as a file, so this case fails before
            // any content is read.
            Directory.CreateDirectory(SavePath);
        }
    }

    [Fact]
    public void ASetUpThatFailsLeavesTheSaveAlone()
    {
        Saved.SaveAllData();
        byte[] before = File.ReadAllBytes(SavePath);
        // This universe shares the save name but holds a single object, so writing it out would
        // replace the full save with almost nothing.
        var broken = new Universe
        {
            saveName = GameUniverse.SaveName,
            SOs = [new UserConfigManagerCSO { _id = GameUniverse.UserSettings.ID }],
        };

        Assert.Throws<InvalidOperationException>(broken.Setup);
        // Teardown is called although Setup threw, because closing down is the moment when a
        // half-built universe could overwrite the file.
        broken.Teardown();

        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ASceneChangeIgnoresASecondRequestAndFinishesWhileTheGameIsFrozen()
    {
        int changes = 0;
        Scenes.ActiveChanged += (_, _) => changes++;
        Clock.Scale = 0;
        GameSceneManager.Current.LoadScene(SceneName.HOME_SCENE);
        Host.RunFor(0.1f);
        // At 0.1 seconds the first change is still under way. The second request must be dropped
        // and not queued, so after three more seconds one change has been counted and the home
        // scene is active.
        GameSceneManager.Current.LoadScene(SceneName.GAMEPLAY_SCENE);
        Host.RunFor(3);

        Assert.Equal(
            (1, SceneName.HOME_SCENE, false),
            (changes, Scenes.Active.Name, GameSceneManager.Current.IsChanging)
        );
    }

    [Theory]
    [InlineData(1f, SceneName.GAMEPLAY_SCENE)]
    [InlineData(0f, SceneName.HOME_SCENE)]
    public void ASceneChangeBlinksToTheLoadingPanelAndFadesOntoTheNewSceneWithNoEmptyFrame(
        float timeScale,
        string scene
    )
    {
        GameManager.Current.SetCurrentGameMode(GameTypes.Disasters);
        var manager = GameSceneManager.Current;
        UiGroup overlay = manager._overlayPanel;
        var frames = new List<(float At, bool Overlay, float Alpha, bool Panel, bool Arrived)>();
        // Unscaled time is needed because the row with a time scale of 0 would give the same
        // scaled time for each frame.
        float start = Clock.UnscaledTime;
        var before = Scenes.Active;
        int emptyFrames = 0;

        Clock.Scale = timeScale;
        manager.LoadScene(scene);
        Assert.True(
            Host.RunUntil(
                () =>
                {
                    bool covered = overlay.SceneObject.ActiveInHierarchy && overlay.Alpha == 1;
                    bool panel = manager._loadingPanel.ActiveInHierarchy;
                    // A frame counts as empty when nothing would fill the screen: no opaque
                    // overlay, no loading panel and no main camera.
                    if (!covered && !panel && Camera.Main == null)
                        emptyFrames++;
                    frames.Add(
                        (
                            Clock.UnscaledTime - start,
                            overlay.SceneObject.ActiveInHierarchy,
                            overlay.Alpha,
                            panel,
                            Scenes.Active.Name == scene && Scenes.Active != before
                        )
                    );
                    return !manager.IsChanging;
                },
                timeout: 10
            )
        );

        // Frames are sampled once per step, so a moment can be seen a frame late; half a frame
        // more absorbs rounding.
        const float frame = HeadlessHost.FrameSeconds * 1.5f;
        // First throws if no recorded frame matches, so a phase that never happens fails the test
        // as well.
        float At(Func<(float At, bool Overlay, float Alpha, bool Panel, bool Arrived), bool> when) =>
            frames.First(when).At;
        float blinked = At(f => f.Alpha == 1);
        // The overlay may also be clear before the blink, so only frames after it turned opaque
        // count.
        float panelShown = At(f => f.At > blinked && f.Alpha == 0);
        float arrived = At(f => f.Arrived);
        float covered = At(f => f.Arrived && f.Alpha == 1);
        float panelOff = At(f => !f.Panel);
        float revealing = At(f => f.At > panelOff && f.Alpha < 1);
        float done = At(f => !f.Overlay);

        // The expected course is opaque at 0.2 seconds and clear over the loading panel at 0.4.
        // After arrival the overlay takes 0.35 seconds to cover the panel, which goes within about
        // a frame; the overlay then holds for 0.25 seconds and fades for another 0.25.
        Assert.InRange(blinked, 0.2f - frame, 0.2f + frame);
        Assert.InRange(panelShown, 0.4f - frame, 0.4f + frame);
        // With the panel up in each frame before arrival, the first frame without it cannot come
        // earlier than the new scene.
        Assert.True(frames.TakeWhile(f => !f.Arrived).All(f => f.Panel && f.Overlay));
        Assert.InRange(covered - arrived, 0.35f - frame, 0.35f + frame);
        Assert.InRange(panelOff - covered, 0, frame);
        Assert.InRange(revealing - panelOff, 0.25f - frame, 0.25f + frame);
        Assert.InRange(done - revealing, 0.25f - frame, 0.25f + frame);
        Assert.Equal(0, emptyFrames);
    }

    [Fact]
    public void AnAdsBreakCutShortByASceneChangeUnfreezesTheGame()
    {
        Show<AdsBreakPopup>();
        // The popup freezes the clock while it is shown, so a scene change that removes it has to
        // restore the scale or the game would stay frozen.
        Assert.Equal(0, Clock.Scale);
        GameSceneManager.Current.LoadScene(SceneName.HOME_SCENE);
        Host.RunFor(1);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void MusicStartedWhileSwitchedOffIsHeardOnceSwitchedOn()
    {
        Saved.UserConfigManager.ChangeMusic();
        // The restart makes the music start while the saved setting is off, which is why its
        // volume is 0 at first.
        Restart();
        AudioSource music = AudioManager.Current._music;
        Assert.Equal(0, music.Volume);

        Show<SettingsPopup>().OnClickMusic();

        Assert.Equal((true, 0.4f), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void ALongEffectLoopsForItsDurationAndAMutedOneIsNeverPlayed()
    {
        var audio = AudioManager.Current;
        audio.PlaySFX(duration: 10, name: "spin");
        // The checks at 9.5 and 10.5 seconds lie on either side of the requested duration of 10.
        Host.RunFor(9.5f);
        Assert.True(audio._sfx.IsPlaying);
        Host.RunFor(1);
        Assert.False(audio._sfx.IsPlaying);

        Saved.UserConfigManager.ChangeSound();
        // The effect is requested while sound is off, and sound is back on well before the delay
        // of 1 second ends. Silence at 1.2 seconds shows that the setting counts at the time of
        // the call.
        audio.PlaySFX(delay: 1, name: "Win01");
        Saved.UserConfigManager.ChangeSound();
        Host.RunFor(1.2f);
        Assert.False(audio._sfx.IsPlaying);
    }

    [Fact]
    public void ASwitchSlidesItsHandleToTheOtherEndAndTakesItsOtherPictureOnArrival()
    {
        var toggle = Show<SettingsPopup>()._soundToggle;
        // The handle is placed by its centre, so it can travel half the difference in widths: a
        // background of 100 and a handle of 40 give 30 to either side.
        float reach = (toggle._background.Rect.Size.X - toggle._handle.Size.X) / 2;
        Assert.True(reach > 0);
        Assert.Equal(reach, toggle._handle.AnchoredPosition.X, 3f);
        Assert.Same(toggle._handleSprites[0], toggle._handleImage.Sprite);

        toggle.Toggle(false);
        // The background changes at once, before any frame has run, while the handle needs time to
        // slide.
        Assert.Same(toggle._bgSprites[1], toggle._background.Sprite);
        Host.RunFor(0.4f);
        Assert.Equal(-reach, toggle._handle.AnchoredPosition.X, 3f);
        Assert.Same(toggle._handleSprites[0], toggle._handleImage.Sprite);
        toggle.Toggle(true);
        Host.RunFor(0.4f);
        Assert.Equal(reach, toggle._handle.AnchoredPosition.X, 3f);
        Assert.Same(toggle._handleSprites[1], toggle._handleImage.Sprite);
    }
}
