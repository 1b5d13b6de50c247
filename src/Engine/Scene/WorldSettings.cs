namespace Tarsk.Engine;

/// <summary>Everything that a world takes from outside. The defaults make a silent world without a window.</summary>
public sealed record WorldSettings
{
    public Random Random { get; init; } = new(0);
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    public IDevice Device { get; init; } = new HeadlessDevice();
    public IAudioDevice? Audio { get; init; }
}
