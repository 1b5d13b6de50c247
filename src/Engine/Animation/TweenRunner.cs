namespace Tarsk.Engine;

/// <summary>All tweens of a world, advanced in the order they were started.</summary>
sealed class TweenRunner
{
    readonly List<TweenState> running = [];
    readonly Stack<TweenState> spare = new();

    // A spare keeps the path it was laid on, so a path's tween takes one that has one, and other tweens the rest.
    readonly Stack<TweenState> spareWithPath = new();

    /// <summary>The id of the newest tween.</summary>
    public long Started { get; private set; }

    public int Count => running.Count(tween => tween.Target != null);

    public TweenState Start(SceneObject target, TweenChannel channel, Vector4 from, Vector4 to, float seconds)
    {
        var (first, second) = channel == TweenChannel.Path ? (spareWithPath, spare) : (spare, spareWithPath);
        var tween = first.TryPop(out var reused) || second.TryPop(out reused) ? reused : new TweenState();
        tween.Begin(++Started, target, channel, from, to, seconds);
        running.Add(tween);
        return tween;
    }

    public void Advance(float gameSeconds, float realSeconds)
    {
        var kept = 0;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            var seconds = tween.RealTime ? realSeconds : gameSeconds;
            if (tween.Target != null && seconds > 0)
                tween.Advance(seconds);

            if (tween.Target != null)
                running[kept++] = tween;
            else
                (tween.HasPath ? spareWithPath : spare).Push(tween);
        }

        running.RemoveRange(kept, count - kept);
    }
}
