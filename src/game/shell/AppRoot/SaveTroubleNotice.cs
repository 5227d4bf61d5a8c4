namespace Dunegale.Game;

/// <summary>Tells the player in a small notice why progress can't be saved, until a save gets through again.</summary>
public sealed class SaveTroubleNotice : Component
{
    private const float PopTime = 0.3f;

    [Stored]
    internal Universe _universe = null!;

    [Stored]
    internal SceneObject _panel = null!;

    [Stored]
    internal UiLabel _text = null!;

    private DiskTrouble? _shown;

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
        var trouble = _universe.IsSetup ? _universe.DataStorage.WriteTrouble : null;
        if (trouble == _shown)
            return;
        _shown = trouble;
        _panel.SetActive(trouble != null);
        if (trouble is not { } cause)
            return;
        _text.Text = TextOf(cause);
        _panel.Transform.TweenScale(1, PopTime).From(Vec3.One / 2).WithEase(Ease.OutBack);
    }
}
