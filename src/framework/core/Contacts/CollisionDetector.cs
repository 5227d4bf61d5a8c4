/*
 * Receives enter, stay and exit for collisions and triggers through the two listener interfaces
 * and raises the matching event at once, within the same call. It stores nothing, so a contact
 * that comes while an event has no subscriber is lost to later ones.
 */
namespace Corvane;

/// <summary>Relays its object's contacts to views elsewhere, with its own transform so that one handler can serve many.</summary>
public class CollisionDetector : Component, ICollisionListener, ITriggerListener
{
    /// <summary>
    /// The Transform handed over is the detector's own, not that of the object it met.
    /// </summary>
    public event Action<Collision, Transform>? CollisionEnterCallback;

    public event Action<Collision, Transform>? CollisionStayCallback;

    public event Action<Collision, Transform>? CollisionExitCallback;

    public event Action<Collider, Transform>? TriggerEnterCallback;

    public event Action<Collider, Transform>? TriggerStayCallback;

    public event Action<Collider, Transform>? TriggerExitCallback;

    /// <summary>
    /// Implemented explicitly, so the relays are reached through the listener interfaces and not
    /// from a variable of type CollisionDetector.
    /// </summary>
    void ICollisionListener.OnCollisionEnter(Collision collision) =>
        CollisionEnterCallback?.Invoke(collision, Transform);

    void ICollisionListener.OnCollisionStay(Collision collision) => CollisionStayCallback?.Invoke(collision, Transform);

    void ICollisionListener.OnCollisionExit(Collision collision) => CollisionExitCallback?.Invoke(collision, Transform);

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnterCallback?.Invoke(other, Transform);

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStayCallback?.Invoke(other, Transform);

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExitCallback?.Invoke(other, Transform);
}
