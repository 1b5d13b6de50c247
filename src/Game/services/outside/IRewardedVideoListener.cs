namespace Quorlen.SDK;

/// <summary>What the mediation service reports about rewarded videos. The reward may come after the close.</summary>
public interface IRewardedVideoListener
{
    void OnAvailabilityChanged(bool available) { }

    void OnUnavailable() { }

    void OnShowFailed(AdError error);

    void OnOpened() { }

    void OnStarted() { }

    void OnClicked() { }

    void OnEnded();

    void OnRewarded();

    void OnClosed();
}
