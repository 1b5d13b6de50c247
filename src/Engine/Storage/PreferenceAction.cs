namespace Tarsk.Engine;

/// <summary>One player action, all or nothing: what it sets reaches the store's file in one write when it returns, and
/// nothing of it is stored when it throws.</summary>
public static class PreferenceAction
{
    public static void Run(IPreferenceStore store, string name, Action body) =>
        Run(store, name, () =>
        {
            body();
            return 0;
        });

    public static T Run<T>(IPreferenceStore store, string name, Func<T> body)
    {
        store.BeginAction(name);
        T result;
        try
        {
            result = body();
        }
        catch
        {
            store.AbandonAction();
            throw;
        }
        store.EndAction();
        return result;
    }
}
