namespace VQ.Content;

/// <summary>Stand-ins for the outside services that work on this machine and send nothing from it.</summary>
public static class LocalServices
{
    /// <summary>Makes the services for the current world.</summary>
    /// <param name="dataFolder">Where events and remote settings are kept; without one, nothing is written.</param>
    public static OutsideServices Create(GameOptions options, string? dataFolder = null)
    {
        var stage = new Lazy<AdStage>(AdStageLayout.Build);
        var journal = new EventJournal(dataFolder);
        return new OutsideServices(
            new LocalMediation(stage),
            new LocalSecondAds(stage) { HasAds = !options.NoAds },
            new LocalAnalytics(journal, dataFolder),
            new LocalAttribution(journal),
            new LocalReview());
    }
}
