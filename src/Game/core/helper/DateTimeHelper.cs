/// <summary>Conversions between date-times and Unix seconds.</summary>
public static class DateTimeHelper
{
    public static DateTime ParseUnixTimestamp(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    public static DateTime ParseUnixTimestampNormal(long timestamp) => ParseUnixTimestamp(timestamp);

    public static DateTime ParseUnixTimestampUTC(long timestamp, float timezone) =>
        ParseUnixTimestamp(timestamp).AddHours(-timezone);

    public static long ToUnixTimestamp(DateTime value) => ToUnixTimestampNormal(value.ToUniversalTime());

    /// <summary>Takes the value as it reads, whatever its kind.</summary>
    public static long ToUnixTimestampNormal(DateTime value) => (long)(value - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The present time; the argument is not used.</summary>
    public static long UnixTimestamp(DateTime value) => ToUnixTimestampNormal(Clock.UtcNow);
}
