using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>
/// All timers of a world. Those on game time fire in the order they are due, and in the order they were armed when equal.
/// </summary>
sealed class TimerQueue
{
    // A period shorter than this means "once a frame".
    const float ShortestPeriod = 1e-4f;

    // Frame times are rounded, so sixty frames of a sixtieth must count as a whole second.
    const double Tolerance = 1e-6;

    readonly PriorityQueue<Timer, Moment> queue = new(4096);
    readonly List<Timer> byFrame = [];
    readonly List<Timer> byStep = [];
    double? firing;
    long armed;

    public int Count =>
        queue.UnorderedItems.Select(item => item.Element).Concat(byFrame).Concat(byStep).Count(timer => timer.IsLive);

    /// <summary>The game time that a timer armed now counts from: that of the timer being fired, if any.</summary>
    public double ArmedAt => firing ?? Clock.Time;

    public void Add(TimerKind kind, float period, Action callback, SceneObject? owner, TimerGroup? group)
    {
        var timer = new Timer(kind, period, callback, owner, group, group?.Epoch ?? 0);
        if (kind == TimerKind.Frames)
            byFrame.Add(timer);
        else if (kind == TimerKind.FixedSteps)
            byStep.Add(timer);
        else if (!float.IsPositiveInfinity(period))
            Schedule(timer, ArmedAt, armed++);
    }

    public void FixedStep() => CountDown(byStep);

    public void Tick()
    {
        CountDown(byFrame);
        if (Clock.Delta <= 0)
            return;

        var now = Clock.Time + Tolerance;
        while (queue.TryPeek(out var timer, out var moment) && moment.Due <= now)
        {
            queue.Dequeue();
            if (!timer.IsLive)
                continue;

            firing = moment.Due;
            Log.Guard(timer.Callback);
            if (timer.Kind == TimerKind.Repeating && timer.IsLive)
                Schedule(timer, moment.Due, moment.Order);
        }

        firing = null;
    }

    static void CountDown(List<Timer> timers)
    {
        timers.RemoveAll(static timer => !timer.IsLive);
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            ref var timer = ref CollectionsMarshal.AsSpan(timers)[i];
            if (++timer.Counted < timer.Period || !timer.IsLive)
                continue;

            timer.Counted = 0;
            Log.Guard(timer.Callback);
        }
    }

    void Schedule(Timer timer, double from, long order)
    {
        var due = timer.Period >= ShortestPeriod ? from + timer.Period : Clock.Time + 2 * Tolerance;
        queue.Enqueue(timer, new Moment(due, order));
    }

    record struct Timer(TimerKind Kind, float Period, Action Callback, SceneObject? Owner, TimerGroup? Group, int Epoch)
    {
        public int Counted;

        public readonly bool IsLive => (Group == null || Group.Epoch == Epoch) && (Owner == null || Owner.Exists);
    }

    readonly record struct Moment(double Due, long Order) : IComparable<Moment>
    {
        public int CompareTo(Moment other) => Due < other.Due ? -1 : Due > other.Due ? 1 : Order.CompareTo(other.Order);
    }
}
