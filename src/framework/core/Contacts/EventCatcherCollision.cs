namespace Corvane;

/// <summary>Turns its object's solid contacts into bound events.</summary>
public class EventCatcherCollision : Component, ICollisionListener
{
    public CollisionEvent onCollisionEnter = new();
    public CollisionEvent onCollisionStay = new();
    public CollisionEvent onCollisionExit = new();

    public void OnCollisionEnter(Collision collision) => onCollisionEnter.Invoke(collision);

    public void OnCollisionStay(Collision collision) => onCollisionStay.Invoke(collision);

    public void OnCollisionExit(Collision collision) => onCollisionExit.Invoke(collision);

    /// <summary>A bound event that carries a contact.</summary>
    public class CollisionEvent : BoundEvent<Collision>;
}

/// <summary>Relays the contacts it is sent. The engine has no physics of the plane to send any.</summary>
public class EventCatcherCollision2D : Component
{
    public CollisionEvent2D onCollisionEnter2D = new();
    public CollisionEvent2D onCollisionStay2D = new();
    public CollisionEvent2D onCollisionExit2D = new();

    public void OnCollisionEnter2D(Collision collision) => onCollisionEnter2D.Invoke(collision);

    public void OnCollisionStay2D(Collision collision) => onCollisionStay2D.Invoke(collision);

    public void OnCollisionExit2D(Collision collision) => onCollisionExit2D.Invoke(collision);

    /// <summary>A bound event that carries a contact.</summary>
    public class CollisionEvent2D : BoundEvent<Collision>;
}
