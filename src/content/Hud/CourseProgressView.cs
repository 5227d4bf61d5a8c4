namespace Dunegale.Content;

/// <summary>Feeds the progress bar with the checkpoints passed, which raise no event of their own.</summary>
internal sealed class CourseProgressView : ProgressionView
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
