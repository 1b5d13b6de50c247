namespace Quorlen.SDK;

/// <summary>What the analytics platform's dependency check has answered.</summary>
public enum VerifyAnalytics { Verifying, Done, Error }
