namespace Quorlen.SDK;

/// <summary>What became of a request for a full-screen ad.</summary>
public enum AdStatus { NoInternet, ShowVideoReward, ShowInterstitial, NoVideo, NoInterstitialReward, NoVideoNoInterstitialReward }
