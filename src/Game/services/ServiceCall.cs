namespace Quorlen.SDK;

/// <summary>Contains the faults of outside services, and takes up their answers on the right thread.</summary>
static class ServiceCall
{
    /// <summary>Makes the call and tells whether it went through; a fault is logged.</summary>
    public static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            return false;
        }
    }

    /// <summary>Goes on wherever the service finishes the task, which is usually a thread of its own.</summary>
    public static void Then<T>(this T task, Action<T> next) where T : Task =>
        task.ContinueWith(_ => next(task), TaskContinuationOptions.ExecuteSynchronously);

    public static void ThenOnMainThread<T>(this T task, Action<T> next) where T : Task
    {
        var world = World.Current;
        task.Then(done => world.Post(() => next(done)));
    }
}
