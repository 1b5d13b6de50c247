namespace Quorlen.SDK;

/// <summary>The format of a reported impression. The members' names are part of preference keys.</summary>
public enum AdFormatQL { interstitial, video_rewarded, rewarded_interstitial, banner }
