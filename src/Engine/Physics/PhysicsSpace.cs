/*
 * Turns overlaps between connected layers into begin, stay and end calls. ReportContacts swaps
 * this step's lists with the last step's, refills them through FindContacts, and compares the two
 * key sets to see which contacts are new and which are over. Serials, handed out when colliders
 * join, make up the keys. Queries share the same grids, which GridOf creates when a layer is first
 * named.
 */
using System.Diagnostics;

namespace Tarsk.Engine;

/// <summary>A world's colliders by layer, and the contacts between them from one fixed step to the next.</summary>
sealed class PhysicsSpace
{
    readonly List<ColliderGrid> grids = [];
    readonly List<(ColliderGrid A, ColliderGrid B)> connections = [];
    /// <summary>
    /// Scratch list shared by Nearest and FindContacts, so both clear it before use.
    /// </summary>
    readonly List<Collider> found = [];
    List<Contact> contacts = [];
    List<Contact> earlierContacts = [];
    HashSet<long> keys = [];
    HashSet<long> earlierKeys = [];
    uint serial;

    /// <summary>
    /// Property initializers run before this body, so Watch exists by now; the crowd adds its time
    /// to the same watch.
    /// </summary>
    public PhysicsSpace() => Crowd = new Crowd(Watch);

    public Stopwatch Watch { get; } = new();
    public Crowd Crowd { get; }

    /// <summary>
    /// Starts at 1, which leaves 0 to mean a collider that is in no grid.
    /// </summary>
    public uint NextSerial() => ++serial;

    public ColliderGrid GridOf(string layer)
    {
        foreach (var grid in grids)
        {
            if (grid.Layer == layer)
                return grid;
        }

        grids.Add(new ColliderGrid(layer));
        return grids[^1];
    }

    public void Connect(string a, string b)
    {
        var pair = (A: GridOf(a), B: GridOf(b));
        // A pair counts in either order; listed twice, it would only be searched twice.
        if (!connections.Contains(pair) && !connections.Contains((pair.B, pair.A)))
            connections.Add(pair);
    }

    public void Overlap(in Shape shape, LayerMask layers, List<Collider> result)
    {
        foreach (var grid in grids)
        {
            if (layers.Overlaps(grid.Mask))
                grid.Overlap(shape, result);
        }
    }

    public Collider? Nearest(in Shape shape, LayerMask layers)
    {
        found.Clear();
        Overlap(shape, layers, found);
        var (nearest, least) = ((Collider?)null, float.PositiveInfinity);
        foreach (var collider in found)
        {
            var distance = Vector2.DistanceSquared(collider.Placed.Centre, shape.Centre);
            // Distance runs from centre to centre, not to the edge, and a tie keeps the one found
            // first.
            if (distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    /// <summary>Finds all overlaps first and reports them after, so that listeners may change anything.</summary>
    public void ReportContacts()
    {
        Watch.Start();
        (contacts, earlierContacts, keys, earlierKeys) = (earlierContacts, contacts, earlierKeys, keys);
        contacts.Clear();
        keys.Clear();
        foreach (var (a, b) in connections)
        {
            // Asking from the smaller side means fewer queries; the contacts come out the same.
            if (a.Members.Count <= b.Members.Count)
                FindContacts(a, b);
            else
                FindContacts(b, a);
        }

        Watch.Stop();

        foreach (var contact in contacts)
        {
            if (!earlierKeys.Contains(contact.Key))
                contact.Tell<IContactBegin>(static call => call.Listener.OnContactBegin(call.Other));

            contact.Tell<IContactStay>(static call => call.Listener.OnContactStay(call.Other));
        }

        foreach (var contact in earlierContacts)
        {
            if (!keys.Contains(contact.Key))
                contact.Tell<IContactEnd>(static call => call.Listener.OnContactEnd(call.Other));
        }
    }

    void FindContacts(ColliderGrid few, ColliderGrid many)
    {
        // Placed is read straight from these members, so they must be settled here; the other grid
        // settles itself in Overlap.
        few.Settle();
        foreach (var collider in few.Members)
        {
            found.Clear();
            many.Overlap(collider.Placed, found);
            foreach (var other in found)
            {
                // The lower serial goes first, so a pair has one key whichever side finds it. In a
                // layer connected to itself, pairs turn up twice and keys.Add drops the second.
                var contact = collider.Serial < other.Serial ? new Contact(collider, other) : new Contact(other, collider);
                if (other.Node != collider.Node && keys.Add(contact.Key))
                    contacts.Add(contact);
            }
        }
    }

    readonly struct Contact(Collider a, Collider b)
    {
        public long Key { get; } = KeyOf(a, b);

        /// <summary>
        /// Disabling a collider zeroes its serial and enabling it draws a new one, so the key no
        /// longer matches and the contact falls silent for both sides.
        /// </summary>
        bool Holds => KeyOf(a, b) == Key;

        public void Tell<T>(Action<(T Listener, Collider Other)> call) where T : class
        {
            Tell(a, b, call);
            Tell(b, a, call);
        }

        // An odd multiplier keeps keys unique and spreads the hashes of pairs whose serials lie close together.
        static long KeyOf(Collider a, Collider b) => (long)(a.Serial * 2654435761u) << 32 | b.Serial;

        void Tell<T>(Collider own, Collider other, Action<(T Listener, Collider Other)> call) where T : class
        {
            foreach (var component in own.Node.Components)
            {
                // Checked again before each call, since an earlier listener may have stopped this
                // component or disabled either collider.
                if (component is T listener && component.IsRunning && Holds)
                    Log.Guard((listener, other), call);
            }
        }
    }
}
