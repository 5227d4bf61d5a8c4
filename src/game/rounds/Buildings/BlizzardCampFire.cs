/*
 * Sets a character's near-fire flag on entering the trigger and clears it on leaving; colliders
 * without a character are ignored.
 */
namespace Dunegale.Game;

/// <summary>Keeps the characters inside its trigger warm.</summary>
public sealed class BlizzardCampFire : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other) => Character.Of(other)?.Status.SetNearCampFire(true);

    void ITriggerListener.OnTriggerExit(Collider other) => Character.Of(other)?.Status.SetNearCampFire(false);
}
