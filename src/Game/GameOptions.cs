namespace VQ;

/// <summary>The switches of the scene that a launch can set.</summary>
public sealed record GameOptions
{
    /// <summary>Shows the tester widgets, pays rewards without a video and keeps interstitials away.</summary>
    public bool Tester { get; init; }

    /// <summary>Every ad request succeeds at once, without an ad.</summary>
    public bool NoAds { get; init; }

    /// <summary>Whether a first launch goes into the tutorial.</summary>
    public bool PlayTutorial { get; init; } = true;
}
