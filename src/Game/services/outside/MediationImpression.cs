namespace Quorlen.SDK;

/// <summary>A paid showing, as the mediation service reports it.</summary>
/// <param name="AdUnit">The name of the format; the constants here are the ones that the game tells apart.</param>
public sealed record MediationImpression(
    string AdNetwork, string AdUnit, string InstanceName, string AuctionId, string Country, string Placement, double Revenue)
{
    public const string RewardedVideo = "rewarded_video";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";
}
