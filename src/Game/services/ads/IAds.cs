namespace Quorlen.SDK;

/// <summary>An ad back end. When a request shows nothing, its callback is not run.</summary>
public interface IAds
{
    void InitInfo();

    void ShowInterstitial(string placement, Action? adsClosed);

    void ShowVideo(string placement, Action? OnRewarded);

    AdStatus ShowRewardedAdsStatus(Action? actionReward, string placement, bool isAutoLogAnalytics);

    AdStatus ShowInterAdsStatus(Action? actionReward, string placement, bool isAutoLogAnalytics);

    void ActiveBanner(bool isActive);
}
