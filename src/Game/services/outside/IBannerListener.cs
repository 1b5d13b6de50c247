namespace Quorlen.SDK;

/// <summary>What the mediation service reports about its banner.</summary>
public interface IBannerListener
{
    void OnLoaded();

    void OnLoadFailed(AdError error);
}
