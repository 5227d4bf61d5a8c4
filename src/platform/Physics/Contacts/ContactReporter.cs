using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>Whether a contact has just begun, goes on or has ended.</summary>
internal enum ContactStage
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch. The geometry is the first one's view, and only solid contacts have it.</summary>
internal struct Contact
{
    public Collider First;
    public Collider Second;
    public long Key;
    public bool IsNew;
    public bool IsSeen;
    public bool WantsStay;
    public bool WantsExit;
    public Vec3 Point;
    public Vec3 Normal;
    public Vec3 RelativeVelocity;
}

/// <summary>Turns the pairs seen touching at each step into enter, stay and exit calls on their listeners.</summary>
internal abstract class ContactReporter<TListener>
    where TListener : class
{
    private static readonly ConcurrentDictionary<Type, (bool Stay, bool Exit)> _hears = new();

    private readonly List<Contact> _contacts = new(1024);
    private readonly Dictionary<long, int> _indexOf = new(1024);

    /// <summary>Contacts from here on were first seen in this step.</summary>
    private int _newcomers;

    /// <summary>Exits come first, so that a collider switched off and on again ends up inside.</summary>
    public void Report()
    {
        for (int i = _contacts.Count - 1; i >= 0; i--)
        {
            ref Contact contact = ref CollectionsMarshal.AsSpan(_contacts)[i];
            if (contact.IsSeen || (IsCurrent(contact) && IsDormant(contact)))
                continue;
            Tell(ref contact, ContactStage.Exit);
            _indexOf[_contacts[^1].Key] = i;
            _indexOf.Remove(contact.Key);
            contact = _contacts[^1];
            _contacts.RemoveAt(_contacts.Count - 1);
        }
        foreach (ref Contact contact in CollectionsMarshal.AsSpan(_contacts))
        {
            // An earlier listener of this step may have switched one of the two off.
            if (contact.IsSeen && (contact.IsNew || contact.WantsStay) && IsCurrent(contact))
            {
                Tell(ref contact, contact.IsNew ? ContactStage.Enter : ContactStage.Stay);
                contact.IsNew = false;
            }
            contact.IsSeen = false;
        }
        _newcomers = _contacts.Count;
    }

    /// <summary>
    /// Puts the contacts first seen in this step in the order of their keys, for a reporter that meets them in an
    /// order that differs from one process to the next: listeners then hear of them in the same order on every launch.
    /// </summary>
    protected void OrderNewcomers()
    {
        Span<Contact> newcomers = CollectionsMarshal.AsSpan(_contacts)[_newcomers..];
        if (newcomers.Length < 2)
            return;
        newcomers.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        for (int i = 0; i < newcomers.Length; i++)
            _indexOf[newcomers[i].Key] = _newcomers + i;
    }

    /// <summary>Notes that two colliders touch in this step.</summary>
    protected ref Contact See(Collider a, Collider b) => ref See(Pair.Of(a, b));

    /// <summary>As the other, for a pair that the caller has kept.</summary>
    protected ref Contact See(scoped in Pair pair)
    {
        // Finding a new contact adds it, so the list is looked at only once it is found.
        int index = IndexOf(pair.First, pair.Second, pair.Key);
        ref Contact contact = ref CollectionsMarshal.AsSpan(_contacts)[index];
        contact.IsSeen = true;
        return ref contact;
    }

    private int IndexOf(Collider a, Collider b, long key)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(_indexOf, key, out bool isKnown);
        if (!isKnown)
        {
            index = _contacts.Count;
            _contacts.Add(
                new()
                {
                    First = a,
                    Second = b,
                    Key = key,
                    IsNew = true,
                }
            );
        }
        return index;
    }

    /// <summary>Whether a contact that was not seen still lasts, because nothing looked at it.</summary>
    protected virtual bool IsDormant(in Contact contact) => false;

    protected abstract void Call(TListener listener, ContactStage stage, in Contact contact, bool isFirst);

    /// <summary>The factor spreads the bits: a long's hash would cancel two near serials out.</summary>
    private static long KeyOf(Collider a, Collider b) => a.Serial * 0x9E3779B1L * 2 + b.Serial;

    /// <summary>Two colliders in the order that their contact holds them, and the key that it is known by.</summary>
    protected readonly record struct Pair(Collider First, Collider Second, long Key)
    {
        public static Pair Of(Collider a, Collider b) =>
            a.Serial > b.Serial ? new(b, a, KeyOf(b, a)) : new(a, b, KeyOf(a, b));
    }

    private static bool IsCurrent(in Contact contact) =>
        contact.First.IsActiveAndEnabled
        && contact.Second.IsActiveAndEnabled
        && KeyOf(contact.First, contact.Second) == contact.Key;

    /// <summary>
    /// Rubble makes and ends thousands of contacts, and hardly any listener cares for more than their start: whether a
    /// listener's own code hears of the later stages.
    /// </summary>
    private static (bool Stay, bool Exit) Hears(TListener listener) =>
        _hears.GetOrAdd(
            listener.GetType(),
            static type =>
            {
                MethodInfo[] own = Array.FindAll(
                    type.GetInterfaceMap(typeof(TListener)).TargetMethods,
                    method => method.DeclaringType != typeof(TListener)
                );
                return (
                    own.Any(method => method.Name.EndsWith(nameof(ContactStage.Stay))),
                    own.Any(method => method.Name.EndsWith(nameof(ContactStage.Exit)))
                );
            }
        );

    private void Tell(ref Contact contact, ContactStage stage)
    {
        // Only those who heard it begin hear it end, and only if one of them listens for that.
        if (stage == ContactStage.Exit && (contact.IsNew || !contact.WantsExit))
            return;
        foreach (bool isFirst in (ReadOnlySpan<bool>)[true, false])
        {
            Collider own = isFirst ? contact.First : contact.Second;
            Tell(own.SceneObject, ref contact, stage, isFirst);
            if (own.Owner is { } body && body.SceneObject != own.SceneObject)
                Tell(body.SceneObject, ref contact, stage, isFirst);
        }
    }

    private void Tell(SceneObject target, ref Contact contact, ContactStage stage, bool isFirst)
    {
        for (int i = 0; i < target.Components.Count && !contact.First.IsDestroyed && !contact.Second.IsDestroyed; i++)
        {
            if (target.Components[i] is not TListener listener)
                continue;
            if (stage == ContactStage.Enter)
            {
                (bool stay, bool exit) = Hears(listener);
                (contact.WantsStay, contact.WantsExit) = (contact.WantsStay | stay, contact.WantsExit | exit);
            }
            try
            {
                Call(listener, stage, contact, isFirst);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
