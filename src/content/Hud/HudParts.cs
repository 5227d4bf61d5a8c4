namespace Dunegale.Content;

/// <summary>Gives its image the icon of the round's disaster whenever it is shown.</summary>
internal sealed class DisasterIcon : Component
{
    [Stored]
    internal GameConfigSO _config = null!;

    protected override void OnEnable() =>
        Require<UiImage>().Sprite =
            Icons.Disasters.ElementAtOrDefault((int)_config.CurrentDisasterType) ?? Icons.Warning;
}

/// <summary>Pops its group up, lets it be read, and fades it away for good.</summary>
internal sealed class PassingNotice : Component
{
    private const float PopTime = 0.35f;
    private const float ReadingTime = 4;
    private const float FadeTime = 0.5f;

    protected override void OnStart()
    {
        Transform.TweenScale(1, PopTime).From(Vec3.Zero).WithEase(Ease.OutBack);
        Require<UiGroup>()
            .TweenAlpha(0, FadeTime)
            .WithDelay(ReadingTime)
            .OnComplete(() => SceneObject.SetActive(false));
    }
}

/// <summary>Feeds the progress bar with the checkpoints passed, which raise no event of their own.</summary>
internal sealed class CourseProgressView : View<ProgressionHandler>
{
    private readonly LimitNumber _passed = new(0, 0);

    [Stored]
    internal StageProgressionView _bar = null!;

    protected override void OnSetup() => _bar.Setup(_passed);

    protected override void OnUpdate()
    {
        if (!IsSetupGeneric || Data.CurrentGameProgression is not { } course)
            return;
        // The first checkpoint is the start, so the way is one stretch shorter than their number.
        var stretches = Math.Max(0, course.MaxPassed - 1);
        var passed = Math.Min(course.TotalPassed, stretches);
        if (_passed.MaxValue != stretches)
            _passed.SetMaxValue(stretches);
        if (_passed.Value != passed)
            _passed.SetValue(passed);
    }
}
