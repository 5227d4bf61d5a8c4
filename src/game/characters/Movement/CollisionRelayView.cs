/*
 * Connects the physics callbacks of a CollisionDetector to the character's collision model, so
 * that other code can listen to the model without knowing the detector. The base class relays
 * enter and exit for solid contacts and triggers; the player's version adds the stay callback on
 * top.
 */
namespace Dunegale.Game;

/// <summary>Passes the beginnings and ends of a character's contacts on to its collision part.</summary>
public abstract class CollisionRelayView<T> : View<T>
    where T : BaseCollision
{
    [Stored]
    internal CollisionDetector collisionDetector = null!;

    protected override void OnSetup()
    {
        collisionDetector.CollisionEnterCallback += Data.InvokeOnEnterCollision;
        collisionDetector.CollisionExitCallback += Data.InvokeOnExitCollision;
        collisionDetector.TriggerEnterCallback += Data.InvokeOnEnterTrigger;
        collisionDetector.TriggerExitCallback += Data.InvokeOnExitTrigger;
    }

    /// <summary>
    /// Each removal mirrors an addition in OnSetup and finds it by the same Data object and method,
    /// so the two lists must change together.
    /// </summary>
    protected override void OnTeardown()
    {
        collisionDetector.CollisionEnterCallback -= Data.InvokeOnEnterCollision;
        collisionDetector.CollisionExitCallback -= Data.InvokeOnExitCollision;
        collisionDetector.TriggerEnterCallback -= Data.InvokeOnEnterTrigger;
        collisionDetector.TriggerExitCallback -= Data.InvokeOnExitTrigger;
    }
}

/// <summary>A bot's contact relay.</summary>
public sealed class BotCollisionView : CollisionRelayView<BotCollision>;

/// <summary>The player's contact relay, which also passes on lasting solid contacts.</summary>
public sealed class PlayerCollisionView : CollisionRelayView<PlayerCollision>
{
    protected override void OnSetup()
    {
        // The base call attaches the four shared callbacks; without it only lasting contacts would
        // be relayed.
        base.OnSetup();
        collisionDetector.CollisionStayCallback += Data.InvokeOnStayCollision;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        collisionDetector.CollisionStayCallback -= Data.InvokeOnStayCollision;
    }
}
