namespace Dunegale.Content;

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
