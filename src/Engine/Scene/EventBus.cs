namespace Tarsk.Engine;

/// <summary>The channels behind <see cref="Events"/>.</summary>
sealed class EventBus
{
    readonly Dictionary<string, Channel> channels = [];

    public int Count => channels.Values.Sum(channel => channel.Count);

    public Channel this[string name] => channels.TryGetValue(name, out var channel) ? channel : channels[name] = new Channel();

    public sealed class Channel
    {
        // Leaving blanks an entry, so that a raise in progress neither skips a listener nor calls one that has left.
        readonly List<Action?> listeners = [];
        int raises;

        public double Number { get; set; }
        public Vector2 Point { get; set; }
        public int Count => listeners.Count(listener => listener != null);

        public void Add(Action listener)
        {
            if (raises == 0)
                listeners.RemoveAll(static entry => entry == null);

            listeners.Add(listener);
        }

        public void Remove(Action listener)
        {
            var index = listeners.LastIndexOf(listener);
            if (index >= 0)
                listeners[index] = null;
        }

        public void Raise()
        {
            raises++;
            for (int i = 0, count = listeners.Count; i < count; i++)
                Log.Guard(listeners[i]);

            raises--;
        }
    }
}
