namespace Dunegale.SaveLib;

/// <summary>Shows the frame rate in a corner. It goes by real time, and so counts on while the game stands still.</summary>
public sealed class FPSCounter : Component
{
    private static readonly Rect LabelArea = new(15, 80, 100, 25);

    public float updateInterval = 0.5f;

    private readonly TextStyle textStyle = new()
    {
        Font = FontStyle.Bold,
        Color = Color.White,
        Size = 25,
    };
    private float accum;
    private int frames;
    private float timeleft;

    public string Text { get; private set; } = TextOf(0);

    protected override void OnEnable() => ScreenPen.Painting += DrawLabel;

    protected override void OnDisable() => ScreenPen.Painting -= DrawLabel;

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnUpdate()
    {
        float seconds = Clock.UnscaledDelta;
        if (seconds <= 0)
            return;
        timeleft -= seconds;
        accum += 1 / seconds;
        frames++;
        if (timeleft > 0)
            return;
        Text = TextOf(accum / frames);
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }

    private static string TextOf(float fps) => FormattableString.Invariant($"{fps:F2}FPS");

    private void DrawLabel() => ScreenPen.Label(LabelArea, Text, textStyle);
}
