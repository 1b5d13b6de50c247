/*
 * Advances an iterator of waits one step per call, ending for good when it runs out, throws, is
 * stopped or its owner's RoutineEpoch moves on.
 */
namespace Tarsk.Engine;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    int steppedIn;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.ActiveInScene;
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == epoch;

    public void Stop() => ended = true;

    /// <summary>
    /// The steppedIn test keeps an ordinary wait from resuming in the frame that yielded it;
    /// Wait.Frame, with Until 0, would otherwise be over at once.
    /// </summary>
    internal bool IsDue(bool endOfFrame) =>
        steps.Current.ForEndOfFrame ? endOfFrame : !endOfFrame && steppedIn != Clock.Frame && steps.Current.IsOver;

    internal void Step()
    {
        steppedIn = Clock.Frame;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Error(fault);
        }
    }
}
