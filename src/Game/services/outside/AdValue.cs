namespace Quorlen.SDK;

/// <summary>What an ad of the second service earned.</summary>
public readonly record struct AdValue(long Value, string Currency);
