namespace VQ.Data;

/// <summary>A moment that keeps the form it is stored in: UTC (ends in Z), local (carries its own offset), or neither.</summary>
/// <remarks>The default is the minimum date, which has neither. A moment with neither is taken as UTC.</remarks>
public readonly record struct ZonedTime(DateTimeOffset Moment, DateTimeKind Kind)
{
    public DateTime UtcDateTime => Moment.UtcDateTime;

    /// <summary>A local time, with the offset that its zone has at that moment.</summary>
    public static ZonedTime Local(DateTimeOffset moment) => new(moment, DateTimeKind.Local);
}
