namespace Tarsk.Engine;

/// <summary>One player action, whose writes reach the store's file together when it is disposed.</summary>
public readonly struct PreferenceAction : IDisposable
{
    readonly IPreferenceStore? store;

    public PreferenceAction(IPreferenceStore store, string name)
    {
        this.store = store;
        store.BeginAction(name);
    }

    public void Dispose() => store?.EndAction();
}
