namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>A solid contact, as one of its two parties sees it.</summary>
/// <param name="Collider">The other party.</param>
/// <param name="Normal">Points from the other party to this one.</param>
/// <param name="RelativeVelocity">The other party's velocity less this one's, before they met.</param>
public readonly record struct Collision(Collider Collider, Vec3 Point, Vec3 Normal, Vec3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    /// <summary>Of the other party's body, or of its collider when it has none.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;
    public SceneObject SceneObject => Transform.SceneObject;
}

/// <summary>A component that hears of the solid contacts of its object's colliders, or of its object's body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>At every later step of the contact, unless both parties are asleep.</summary>
    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

/// <summary>
/// A component that hears when its object's colliders, or its object's body, overlap others while one of the
/// two is a trigger and one of the two has a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At every later step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
