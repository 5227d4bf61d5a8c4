namespace Corvane;

/// <summary>Turns its object's overlaps into bound events.</summary>
public class EventCatcherTrigger : Component, ITriggerListener
{
    public TriggerEvent onTriggerEnter = new();
    public TriggerEvent onTriggerStay = new();
    public TriggerEvent onTriggerExit = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);

    /// <summary>A bound event that carries the other collider.</summary>
    public class TriggerEvent : BoundEvent<Collider>;
}

/// <summary>Relays the overlaps it is sent. The engine has no physics of the plane to send any.</summary>
public class EventCatcherTrigger2D : Component
{
    public TriggerEvent2D onTriggerEnter2D = new();
    public TriggerEvent2D onTriggerStay2D = new();
    public TriggerEvent2D onTriggerExit2D = new();

    public void OnTriggerEnter2D(Collider other) => onTriggerEnter2D.Invoke(other);

    public void OnTriggerStay2D(Collider other) => onTriggerStay2D.Invoke(other);

    public void OnTriggerExit2D(Collider other) => onTriggerExit2D.Invoke(other);

    /// <summary>A bound event that carries the other collider.</summary>
    public class TriggerEvent2D : BoundEvent<Collider>;
}
