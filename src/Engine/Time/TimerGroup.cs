namespace Tarsk.Engine;

/// <summary>Timers on game time that are cancelled together. A cleared group can be used again.</summary>
/// <param name="owner">An object whose destruction also ends the timers.</param>
public sealed class TimerGroup(SceneObject? owner = null)
{
    internal int Epoch { get; private set; }

    /// <summary>
    /// Calls back once. Armed from a timer's callback it counts from when that timer was due, so a chain keeps its rate.
    /// </summary>
    public void After(float seconds, Action callback) => Add(TimerKind.Once, seconds, callback);

    /// <summary>Calls back after every period, as often as fits in a frame; with a period of 0, once a frame.</summary>
    public void Every(float seconds, Action callback) => Add(TimerKind.Repeating, seconds, callback);

    public void EveryFixedStep(Action callback) => Add(TimerKind.FixedSteps, 1, callback);

    /// <summary>Cancels every timer in the group; none of them fires again, not even later in this frame.</summary>
    public void Clear() => Epoch++;

    void Add(TimerKind kind, float period, Action callback) => World.Current.Timers.Add(kind, period, callback, owner, this);
}
