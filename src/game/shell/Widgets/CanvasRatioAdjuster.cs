namespace Dunegale.Game;

/// <summary>Scales a canvas by its height on wide screens and by its width on tall ones.</summary>
public sealed class CanvasRatioAdjuster : Component
{
    [Stored]
    internal float _targetAspectRatio = 9f / 16;

    protected override void OnStart()
    {
        if (TryGet(out UiCanvas? canvas))
            canvas.MatchHeight = _targetAspectRatio <= (float)Screen.Width / Screen.Height ? 1 : 0;
        else
            Log.Error("The canvas scaler is not assigned.", this);
    }
}
