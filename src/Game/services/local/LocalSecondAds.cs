/*
 * Plays the second ad service on the game's own AdStage. Requests return at once and are answered
 * through Answer.Later, and whether a load succeeds follows from Device.IsOnline and HasAds.
 * Banner views and app-open ads share one lazily resolved stage, first needed when a load
 * succeeds. They report through their own events, so a caller has to subscribe before the answer
 * arrives.
 */
namespace Quorlen.SDK;

/// <summary>A second ad service that needs no consent form and fills its requests with placeholders.</summary>
public sealed class LocalSecondAds : ISecondAdService
{
    static readonly AdValue Nothing = new(0, "USD");

    readonly Lazy<AdStage> stage;

    public LocalSecondAds(Lazy<AdStage> stage)
    {
        this.stage = stage;
        World.Current.BackgroundChanged += away => AppStateChanged?.Invoke(away ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    /// <summary>Without ads, every load fails.</summary>
    public bool HasAds { get; init; } = true;

    public bool RaisesEventsOnMainThread { get; set; }
    public bool CanRequestAds => true;

    /// <summary>
    /// Being offline outranks having no ads: with no network and HasAds false, the error is
    /// NoNetwork. Null means that a load succeeds.
    /// </summary>
    AdError? LoadError => !Device.IsOnline ? Answer.NoNetwork : HasAds ? null : Answer.NoAd;

    public void Start(Action completed) => Answer.Later(completed);

    public void UpdateConsentInformation(Action<AdError?> answered) =>
        Answer.Later(() => answered(Device.IsOnline ? null : Answer.NoNetwork));

    public void ShowConsentFormIfRequired(Action<AdError?> dismissed) => Answer.Later(() => dismissed(null));

    public IBannerView CreateBanner(string adUnit) => new BannerView(this);

    /// <summary>
    /// The outcome is settled when the call is made, but the stage is resolved only as the answer
    /// runs.
    /// </summary>
    public void LoadAppOpenAd(string adUnit, Action<IAppOpenAd> loaded, Action<AdError> failed) =>
        Answer.Later(LoadError is { } error ? () => failed(error) : () => loaded(new AppOpenAd(stage.Value)));

    sealed class BannerView(LocalSecondAds service) : IBannerView
    {
        CollapsibleBanner? shown;
        bool destroyed;

        public event Action<string>? Loaded;
        public event Action<AdError>? LoadFailed;
        public event Action<AdValue>? Paid;

        public void Load(IReadOnlyDictionary<string, string> extras) => Answer.Later(() =>
        {
            // Destroy may run between the request and this answer, and a destroyed view must
            // neither show the banner nor raise events.
            if (destroyed)
                return;

            if (service.LoadError is { } error)
            {
                LoadFailed?.Invoke(error);
                return;
            }

            shown = service.stage.Value.collapsibleBanner;
            shown.Show();
            Loaded?.Invoke("placeholder");
            Paid?.Invoke(Nothing);
        });

        public void Hide()
        {
            shown?.Node.Active = false;
            // The banner belongs to the stage and is shared, so a second Hide must not switch it
            // off under another view.
            shown = null;
        }

        public void Destroy()
        {
            Hide();
            destroyed = true;
        }
    }

    sealed class AppOpenAd(AdStage stage) : IAppOpenAd
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action<AdError>? FailedToShow;
        public event Action? ImpressionRecorded;
        public event Action<AdValue>? Paid;

        public void Show()
        {
            // A refusal is reported later, so FailedToShow is not raised inside the call; Closed
            // comes from the stage's callback.
            if (!stage.TryShow(stage.appOpen, _ => Closed?.Invoke()))
            {
                Answer.Later(() => FailedToShow?.Invoke(Answer.ScreenTaken));
                return;
            }

            Answer.Later(() =>
            {
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(Nothing);
            });
        }
    }
}
