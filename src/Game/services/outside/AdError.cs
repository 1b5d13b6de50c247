namespace Quorlen.SDK;

/// <summary>Why an ad service could not do what it was asked.</summary>
public sealed record AdError(int Code, string Message);
