namespace Quorlen.SDK;

/// <summary>The outcomes of a fetch of remote settings.</summary>
public enum FetchStatus { Pending, Success, Throttled, Failed }
