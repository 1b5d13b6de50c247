namespace Quorlen.SDK;

/// <summary>What the mediation service reports about interstitials.</summary>
public interface IInterstitialListener
{
    void OnReady() { }

    void OnLoadFailed(AdError error);

    void OnShowSucceeded() { }

    void OnShowFailed(AdError error);

    void OnOpened();

    void OnClicked();

    void OnClosed();
}
