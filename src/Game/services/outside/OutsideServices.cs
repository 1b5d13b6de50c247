namespace Quorlen.SDK;

/// <summary>Everything beyond the device that the game talks to. A service answers later, never inside the call.</summary>
public sealed record OutsideServices(
    IMediationService Mediation,
    ISecondAdService SecondAds,
    IAnalyticsPlatform Analytics,
    IAttributionService Attribution,
    IReviewService Review);
