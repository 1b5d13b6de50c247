namespace Tarsk.Engine;

/// <summary>The current world's clocks. Game time follows the time scale; real time and the wall clock do not.</summary>
public static class Clock
{
    public const float FixedDelta = 1 / 60f;

    /// <summary>0 freezes game time. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    /// <summary>The game time that this frame lasts.</summary>
    public static float Delta => World.Current.Delta;

    public static float RealDelta => World.Current.RealDelta;
    public static double Time => World.Current.Time;
    /// <summary>The game time that a timer armed now would count from: while a timer fires, the time it was due.</summary>
    public static double TimerTime => World.Current.Timers.ArmedAt;

    public static double RealTime => World.Current.RealTime;
    public static int Frame => World.Current.Frame;

    public static DateTime UtcNow => World.Current.Settings.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(World.Current.Settings.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static TimeZoneInfo Zone => World.Current.Settings.WallClock.LocalTimeZone;
}
