/*
 * Instantiates its character on start, then runs an endless routine that fades between the Win and
 * Idle animations, cheering first.
 */
namespace Dunegale.Content;

/// <summary>A character in the stands, who cheers now and then.</summary>
public sealed class Onlooker : Component
{
    [Stored]
    public Template<CharacterVisualConfig> Model { get; set; } = null!;

    protected override void OnStart() => StartRoutine(Watch(Model.Instantiate(Transform).Animator));

    private static System.Collections.IEnumerator Watch(Animator animator)
    {
        const float Fade = 0.2f;
        for (var cheers = true; ; cheers = !cheers)
        {
            // A fresh random wait before every change keeps neighbours from cheering in step.
            yield return Wait.Seconds(Rng.Cosmetic.Range(1f, 4f));
            animator.CrossFadeInSeconds(cheers ? nameof(AnimationState.Win) : nameof(AnimationState.Idle), Fade);
        }
    }
}
