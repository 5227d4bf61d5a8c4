/*
 * Relays contacts from the detectors to whoever subscribes. A detector calls an Invoke method,
 * which raises the matching event at once on the same call stack. Nothing is stored or filtered
 * here, and a call without subscribers does nothing.
 */
namespace Dunegale.Game;

/// <summary>A character's contacts; each event also names the transform of the detector that reported it.</summary>
public abstract class BaseCollision
{
    public event Action<Collision, Transform>? OnEnterCollision;
    public event Action<Collision, Transform>? OnStayCollision;
    public event Action<Collision, Transform>? OnExitCollision;
    /// <summary>
    /// Unlike the other events it carries only the detector's transform, so a handler does not
    /// learn what was touched.
    /// </summary>
    public event Action<Transform>? OnEnterCollisionTrap;
    /// <summary>
    /// Triggers pass the Collider alone, with no Collision details.
    /// </summary>
    public event Action<Collider, Transform>? OnEnterTrigger;
    public event Action<Collider, Transform>? OnStayTrigger;
    public event Action<Collider, Transform>? OnExitTrigger;

    public void InvokeOnEnterCollision(Collision contact, Transform source) =>
        OnEnterCollision?.Invoke(contact, source);

    public void InvokeOnStayCollision(Collision contact, Transform source) => OnStayCollision?.Invoke(contact, source);

    public void InvokeOnExitCollision(Collision contact, Transform source) => OnExitCollision?.Invoke(contact, source);

    /// <summary>
    /// The contact is accepted but not passed on.
    /// </summary>
    public void InvokeOnEnterCollisionTrap(Collision contact, Transform source) => OnEnterCollisionTrap?.Invoke(source);

    public void InvokeOnEnterTrigger(Collider collider, Transform source) => OnEnterTrigger?.Invoke(collider, source);

    public void InvokeOnStayTrigger(Collider collider, Transform source) => OnStayTrigger?.Invoke(collider, source);

    public void InvokeOnExitTrigger(Collider collider, Transform source) => OnExitTrigger?.Invoke(collider, source);
}
