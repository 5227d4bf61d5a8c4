/*
 * Applies one setting to each pair made of a collider from the first set and one from the second,
 * either on request or on waking.
 */
namespace Corvane;

/// <summary>Switches off, or on again, the collisions between two sets of colliders.</summary>
public class CollisionIgnorer : Component
{
    public Collider?[] colliders1 = [];
    public Collider?[] colliders2 = [];
    public Bool3 ignoreOnAwake;

    public void SetIgnore() => ToggleIgnore(true);

    public void SetAllow() => ToggleIgnore(false);

    public void ToggleIgnore(bool b)
    {
        foreach (var first in colliders1)
        foreach (var second in colliders2)
        {
            // Empty slots are skipped. Sets of 2 and 3 colliders make up to 6 calls.
            if (first != null && second != null)
                Physics.IgnoreCollision(first, second, b);
        }
    }

    protected override void OnWake()
    {
        // None leaves the collisions as they are on waking; true ignores them and false allows
        // them.
        if (!ignoreOnAwake.IsNone)
            ToggleIgnore(ignoreOnAwake.IsTrue);
    }
}
