namespace VQ.UI;

/// <summary>Listeners of events and buttons that are removed together. A cleared group can be used again.</summary>
public sealed class ListenerGroup
{
    readonly List<Action> removals = [];

    public void On(string eventName, Action listener)
    {
        Events.On(eventName, listener);
        removals.Add(() => Events.Off(eventName, listener));
    }

    public void OnClick(Button button, Action listener)
    {
        button.Clicked += listener;
        removals.Add(() => button.Clicked -= listener);
    }

    public void Clear()
    {
        foreach (var remove in removals)
            remove();

        removals.Clear();
    }
}
