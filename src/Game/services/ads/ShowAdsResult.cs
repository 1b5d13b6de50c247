namespace Quorlen.SDK;

/// <summary>The outcome of a rewarded video.</summary>
public enum ShowAdsResult { Skipped, Finished, Failed }
