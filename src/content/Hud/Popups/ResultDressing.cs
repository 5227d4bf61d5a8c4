namespace Dunegale.Content;

/// <summary>Dresses the result popup's title for a win or a loss.</summary>
internal sealed class ResultDressing : Component
{
    [Stored]
    internal UiImage _ribbon = null!;

    [Stored]
    internal UiImage[] _emblems = [];

    [Stored]
    internal UiConfetti _confetti = null!;

    protected override void OnEnable()
    {
        var isWin = Require<EndgamePopup>().IsWin;
        _confetti.SetShown(isWin);
        _ribbon.Sprite = (isWin ? UiTone.Yellow : UiTone.Slate).Ribbon;
        foreach (var emblem in _emblems)
            emblem.Sprite = isWin ? Icons.Trophy : Icons.Skull;
    }
}
