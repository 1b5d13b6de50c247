namespace Quorlen.SDK;

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action Opened;
    event Action Closed;
    event Action<AdError> FailedToShow;
    event Action ImpressionRecorded;
    event Action<AdValue> Paid;

    void Show();
}
