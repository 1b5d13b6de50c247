namespace Tarsk.Engine;

/// <summary>What a routine yields: how long to wait before its next step.</summary>
public readonly struct Wait
{
    public static readonly Wait Frame = default;
    public static readonly Wait EndOfFrame = new() { ForEndOfFrame = true };

    internal double Until { get; private init; }
    internal bool OnRealTime { get; private init; }
    internal bool ForEndOfFrame { get; private init; }
    internal Routine? Other { get; private init; }

    internal bool IsOver => Other is not { IsRunning: true } && (OnRealTime ? Clock.RealTime : Clock.Time) >= Until - 1e-6;

    public static Wait Seconds(float seconds) => new() { Until = Clock.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { Until = Clock.RealTime + seconds, OnRealTime = true };

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine other) => new() { Other = other };
}
