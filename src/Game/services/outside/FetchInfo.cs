namespace Quorlen.SDK;

/// <summary>How the last fetch of remote settings went.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTime Time = default, DateTime ThrottledUntil = default);
