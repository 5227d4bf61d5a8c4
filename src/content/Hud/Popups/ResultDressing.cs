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

    // The popup is shown before it reads what it was opened with, so the result is taken from that directly.
    protected override void OnEnable()
    {
        var isWin = Require<EndgamePopup>().Data is EndgameConfig { Result: true };
        _confetti.SetShown(isWin);
        _ribbon.Sprite = (isWin ? UiTone.Yellow : UiTone.Slate).Ribbon;
        foreach (var emblem in _emblems)
            emblem.Sprite = isWin ? Icons.Trophy : Icons.Skull;
    }
}
