[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarsk.Engine.Tests;

/// <summary>A fresh, empty world for each test, which fails the test if anything logs an error that it did not expect.</summary>
public abstract class Stage : IDisposable
{
    protected Stage() => Log.Sink = (level, text) => (level == LogLevel.Error ? Errors : []).Add(text);

    protected World World { get; } = new(new WorldSettings());
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected Node Live(string name = "Node") => new(name, World.Root);

    protected void Play(float seconds, int rate = 60)
    {
        for (var frame = 0; frame < Math.Round(seconds * rate); frame++)
            World.Step(1f / rate);
    }
}
