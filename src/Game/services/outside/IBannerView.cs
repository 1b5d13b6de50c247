namespace Quorlen.SDK;

/// <summary>One banner of the second ad service. It reports nothing once it is destroyed.</summary>
public interface IBannerView
{
    /// <summary>Raised with a description of the service's response.</summary>
    event Action<string> Loaded;
    event Action<AdError> LoadFailed;
    event Action<AdValue> Paid;

    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();

    void Destroy();
}
