namespace Dunegale.Playtest;

/// <summary>Judges every frame of a round that counts: is the player in sight?</summary>
public sealed class SightWatch : IDisposable
{
    private const float FilmedSpell = 0.25f;
    private const int MostFilmed = 8;

    private readonly Playthrough _game;
    private readonly LineOfSight _sight = new();
    private float _spell;
    private int _spellFrom;
    private string _spellCover = "-";
    private readonly string? _film;
    private int _filmed;

    /// <param name="film">Where to write a picture of each long spell out of sight, if anywhere.</param>
    public SightWatch(Playthrough game, SightTally tally, string? film = null)
    {
        (_game, Tally, _film) = (game, tally, film);
        game.Host.FrameEnded += Judge;
    }

    public SightTally Tally { get; }

    public void Dispose()
    {
        _game.Host.FrameEnded -= Judge;
        EndSpell();
    }

    private void Judge()
    {
        if (!Counts(out Camera? camera, out SceneObject? figure))
        {
            EndSpell();
            return;
        }
        Tally.Counted++;
        if (_sight.Sees(camera, figure))
        {
            EndSpell();
            return;
        }
        Tally.Hidden++;
        if (_spell == 0)
            (_spellFrom, _spellCover) = (Clock.Frame, Named(_sight.LastCover));
        float before = _spell;
        _spell += Clock.UnscaledDelta;
        if (_film != null && _filmed < MostFilmed && before < FilmedSpell && _spell >= FilmedSpell)
        {
            _filmed++;
            var t = Tally;
            _game.SaveScreenshot(
                Path.Combine(_film, $"{t.Disaster}-{t.Mode}-{t.Map}-{t.Conduct}-{_spellFrom}-{_spellCover}.png")
            );
        }
    }

    private void EndSpell()
    {
        if (_spell > Tally.LongestHidden)
            (Tally.LongestHidden, Tally.LongestFrom, Tally.Cover) = (_spell, _spellFrom, _spellCover);
        _spell = 0;
    }

    /// <summary>
    /// Frames count while the player is alive and the round's camera shows the world: not under a popup or a
    /// full-screen card, nor during the overview before the round, nor while a scene changes.
    /// </summary>
    private bool Counts(
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Camera? camera,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SceneObject? figure
    )
    {
        (camera, figure) = (null, null);
        if (!_game.IsInRound || GameSceneManager.Current.IsChanging || Clock.UnscaledDelta <= 0)
            return false;
        Player player = _game.Player;
        if (player.View == null || player.Died.IsDead || player.Camera is not { IsActiveAndEnabled: true } shown)
            return false;
        if (Adverts.FullScreen is not null || Scenes.Find<Popup>() is not null)
            return false;
        foreach (Camera other in Engine.Local<RenderWorld>().Cameras)
            if (other != shown && other.Target == null && other.Order > shown.Order)
                return false;
        (camera, figure) = (shown, player.View.SceneObject);
        return true;
    }

    private static string Named(string? cover) =>
        string.IsNullOrWhiteSpace(cover) ? "unnamed" : cover.Replace(' ', '_');
}
