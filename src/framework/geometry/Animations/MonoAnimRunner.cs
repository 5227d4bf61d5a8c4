/*
 * Passes a call on to the animations found under the target, or under the runner's own object when
 * no target is set. The search is made anew for each call, so animations added or retagged since
 * the last one are taken into account. The plain methods go through the tag filter and those
 * ending in All skip it, while the static method needs no runner and takes any action.
 */
namespace Corvane.MonoAnim;

/// <summary>Drives the animations on and below an object: those of one tag, or all.</summary>
public class MonoAnimRunner : Component
{
    public SceneObject? target;
    public string? animTag;
    public bool includeInactive;

    public SceneObject Target => target != null ? target : SceneObject;
    public AMonoAnim[] AllAnims => Target.GetAllInChildren<AMonoAnim>(includeInactive);

    /// <summary>An empty tag matches the untagged animations only.</summary>
    public IEnumerable<AMonoAnim> MatchingAnims => AllAnims.Where(anim => anim.IsTagged(animTag));

    /// <summary>Here an empty tag matches every animation.</summary>
    public static void Iterate(SceneObject target, string? tag, bool includeInactive, Action<AMonoAnim>? action)
    {
        foreach (var anim in target.GetAllInChildren<AMonoAnim>(includeInactive))
        {
            // A tag has to equal a whole piece of the animation's list: "in" does not find one
            // tagged "intro".
            if (string.IsNullOrEmpty(tag) || anim.IsTagged(tag))
                action?.Invoke(anim);
        }
    }

    public void Run() => MatchingAnims.ForEach(anim => anim.Run());

    public void Pause() => MatchingAnims.ForEach(anim => anim.Pause());

    public void Resume() => MatchingAnims.ForEach(anim => anim.Resume());

    public void Revert() => MatchingAnims.ForEach(anim => anim.Revert());

    public void Stop() => MatchingAnims.ForEach(anim => anim.Stop());

    public void RunAll() => AllAnims.ForEach(anim => anim.Run());

    public void PauseAll() => AllAnims.ForEach(anim => anim.Pause());

    public void ResumeAll() => AllAnims.ForEach(anim => anim.Resume());

    public void RevertAll() => AllAnims.ForEach(anim => anim.Revert());

    public void StopAll() => AllAnims.ForEach(anim => anim.Stop());
}
