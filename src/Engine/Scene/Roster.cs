using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>
/// The running components of one kind, in the order they were enabled. Leaving costs nothing: an entry lapses
/// when its component is disabled and is swept out later, so callbacks may enable and disable freely.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<(Component Owner, T Item, int Spell)> entries = [];
    int walks;

    public void Offer(Component component)
    {
        if (component is not T item)
            return;

        if (entries.Count == entries.Capacity)
            Sweep();

        entries.Add((component, item, component.Spell));
    }

    /// <summary>Calls every started member; a fault in one is logged and the others still run.</summary>
    public void Call(Action<T> call)
    {
        Sweep();
        walks++;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var (owner, item, spell) = entries[i];
            if (owner.Spell == spell && owner.HasStarted)
                Log.Guard(item, call);
        }

        walks--;
    }

    /// <summary>The members right now, for engine code that calls no game code while it reads them.</summary>
    public ReadOnlySpan<(Component Owner, T Item, int Spell)> Members()
    {
        Sweep();
        return CollectionsMarshal.AsSpan(entries);
    }

    void Sweep()
    {
        if (walks == 0)
            entries.RemoveAll(static entry => entry.Owner.Spell != entry.Spell);
    }
}
