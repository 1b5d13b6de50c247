namespace Tarsk.Playtest;

/// <summary>What a headless game starts from. Handing the same setup to another game restarts from its saved records.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>No tutorial and no ads, unless a test is about them.</summary>
    public GameOptions Options { get; init; } = new() { PlayTutorial = false, NoAds = true };

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    public ManualClock Clock { get; init; } = new();
    public HeadlessDevice Device { get; init; } = new();
    public IAudioDevice? Audio { get; init; }

    /// <summary>Where the local services keep their files; without one they write nothing.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Given the local services, returns the ones to use.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = local => local;

    /// <summary>A source of randomness to use in place of the seeded one.</summary>
    public Random? Random { get; init; }
}
