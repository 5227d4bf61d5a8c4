/*
 * Routes what comes over the link to methods found by reflection. Register turns an object's
 * methods into callbacks, each tied to an event name or a kind of connection change. Deliver
 * decodes a message and Announce reports a change, and both go through CallEach to run the
 * callbacks that match.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dunegale.Publisher;

public partial class SocketConnection
{
    /// <summary>
    /// Reflection doesn't return private methods inherited from a base class, so a private receiver
    /// must be declared in the registered object's own class.
    /// </summary>
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by target, so registering an object again replaces its callbacks rather than doubling
    /// them.
    /// </summary>
    private readonly Dictionary<object, CallbackInfo[]> _callbacks = [];

    /// <summary>Binds each method of the object whose one parameter is a record or a <see cref="ConnectionEvents"/>.</summary>
    public void Register(object target) =>
        _callbacks[target] = [.. target.GetType().GetMethods(Methods).SelectMany(method => Bind(target, method))];

    public void Unregister(object target) => _callbacks.Remove(target);

    private static IEnumerable<CallbackInfo> Bind(object target, MethodInfo method)
    {
        // Announce itself takes a single ConnectionEvents; if it were bound, each announcement
        // would call itself without end.
        if (
            method.DeclaringType == typeof(SocketConnection)
            || method.GetParameters() is not [{ ParameterType: var type }]
        )
            return [];
        if (type == typeof(ConnectionEvents))
            return Enum.GetValues<ConnectionEvents>().Select(kind => new CallbackInfo(kind, _ => Call(kind)));
        // A parameter type without an event name gives no callback, which leaves out ordinary
        // methods such as OnFocus(bool).
        return EventOf(type) is { } name ? [new(name, record => Call(record!.ToObject(type)))] : [];

        // Unwrapped, the receiver's own exception reaches Log.Guard, not a
        // TargetInvocationException around it.
        void Call(object? argument) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null);
    }

    private void Announce(ConnectionEvents kind) => CallEach(info => info.EventType == kind, null);

    private void Deliver(string message)
    {
        try
        {
            // Items after the second are ignored. A name that no callback matches passes without
            // an error.
            if (JsonEncoder.Decode(message) is [string name, JObject record, ..])
            {
                CallEach(info => info.Event == name, record);
                return;
            }
        }
        catch (JsonException)
        {
            // Reported below, without the text, which may hold a token.
        }
        Log.Error("The realtime server sent something other than an event's name and its record.", this);
    }

    private void CallEach(Func<CallbackInfo, bool> matches, JToken? record)
    {
        // The copy lets a receiver register another object while the callbacks run.
        foreach (CallbackInfo info in _callbacks.Values.SelectMany(infos => infos).Where(matches).ToArray())
            Log.Guard(() => info.Callback(record), this);
    }
}
