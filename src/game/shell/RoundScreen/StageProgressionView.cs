/*
 * Both events of the number, a new value and a new maximum, lead to one handler that rewrites the
 * caption and animates the bar. Setup calls that handler once itself, so the widget is filled in
 * before anything changes.
 */
namespace Dunegale.Game;

/// <summary>A bar and a percentage that follow a limited number.</summary>
public sealed class StageProgressionView : View<ILimitNumber>
{
    private const float FillTime = 0.5f;

    [Stored]
    internal UiImage _fillProgress = null!;

    [Stored]
    internal UiLabel _textProgress = null!;

    /// <summary>
    /// Reads as zero while there is no data.
    /// </summary>
    public float Progress => Data == null ? 0 : (float)Data.Progress;
    public string TextPercentProgress => Caption(Progress.ToPercent());
    public string TextProgress => Caption(Data == null ? "0" : $"{Data.Value}/{Data.MaxValue}");

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnValueChanged += Data_OnValueChanged;
        Data.OnMaxValueChanged += Data_OnValueChanged;
        Data_OnValueChanged(Progress);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnValueChanged -= Data_OnValueChanged;
        Data.OnMaxValueChanged -= Data_OnValueChanged;
    }

    /// <summary>
    /// The mode's own format wraps the amount; without one, the amount stands alone.
    /// </summary>
    private static string Caption(string amount) =>
        string.Format(GameManager.Current.CurrentGameProgression?.StageTextProgress ?? "{0}", amount);

    private void Data_OnValueChanged(double value)
    {
        Log.Info($"StageProgressionView/Data_OnValueChanged: {value}/ {Progress}");
        // The argument is only logged; the display reads Progress, which serves either event.
        _textProgress.Text = TextPercentProgress;
        _fillProgress.TweenFill(Progress, FillTime);
    }
}
