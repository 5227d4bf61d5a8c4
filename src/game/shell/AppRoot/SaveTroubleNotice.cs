namespace Dunegale.Game;

/// <summary>
/// Tells the player in a small notice why progress can't be saved, until a save gets through again; and, for a while
/// after the start, that a saved game could not be read.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    private const float PopTime = 0.3f;

    /// <summary>How long the word of an unreadable save stays up, in seconds of the game's own clock.</summary>
    public const float AfreshShownFor = 8;

    public const string AfreshText = "Your save couldn't be read, so this game starts afresh.";

    [Stored]
    internal Universe _universe = null!;

    [Stored]
    internal SceneObject _panel = null!;

    [Stored]
    internal UiLabel _text = null!;

    private string? _shown;
    private float _afreshShown;

    public static string TextOf(DiskTrouble trouble) =>
        "Progress can't be saved: "
        + trouble switch
        {
            DiskTrouble.Full => "the disk is full.",
            DiskTrouble.ReadOnly => "the data folder is read-only.",
            DiskTrouble.NotAFolder => "a file is in the place of its folder.",
            _ => "the disk refused it.",
        };

    // The storage tries again at every save; the notice changes only with the cause.
    protected override void OnUpdate()
    {
        string? message = Message();
        if (message == _shown)
            return;
        _shown = message;
        _panel.SetActive(message != null);
        if (message == null)
            return;
        _text.Text = message;
        _panel.Transform.TweenScale(1, PopTime).From(Vec3.One / 2).WithEase(Ease.OutBack);
    }

    private string? Message()
    {
        if (!_universe.IsSetup)
            return null;
        if (_universe.DataStorage.WriteTrouble is { } cause)
            return TextOf(cause);
        if (!_universe.DataStorage.StartedAfresh || _afreshShown >= AfreshShownFor)
            return null;
        _afreshShown += Clock.UnscaledDelta;
        return AfreshText;
    }
}
