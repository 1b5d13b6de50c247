namespace Tarsk.Engine;

/// <summary>
/// A handle on a running tween, which also sets it up: <c>node.MoveTo(end, speed).AtSpeed().Eased(Ease.Linear).OnDone(land)</c>.
/// Unless told otherwise a tween runs once, on game time, with <see cref="Ease.OutQuad"/>. A handle on an ended tween,
/// like the default one, does nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenState? state;
    readonly long id;

    internal Tween(TweenState state)
    {
        this.state = state;
        id = state.Id;
    }

    public bool IsRunning => Live != null;

    TweenState? Live => state is { Target: not null } && state.Id == id ? state : null;

    /// <summary>Hands a changing number to a callback. The tween belongs to the target and ends with it.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> apply)
    {
        var tween = Tweens.Start(target, TweenChannel.Value, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), seconds);
        tween.Live?.Setter = apply;
        return tween;
    }

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>The curve gives the progress, so a tween whose curve returns to 0 ends where it began.</summary>
    public Tween Eased(Curve curve)
    {
        Live?.Curve = curve;
        return this;
    }

    /// <summary>Reads the duration given at the start as a speed, in units or degrees a second.</summary>
    public Tween AtSpeed()
    {
        if (Live is { } tween)
            tween.Seconds = tween.Distance == 0 ? 0 : tween.Distance / Math.Abs(tween.Seconds);

        return this;
    }

    /// <param name="count">The number of passes; there and back are two.</param>
    public Tween Loops(int count, bool backAndForth = false)
    {
        Live?.Passes = Math.Max(count, 1);
        Live?.BackAndForth = backAndForth;
        return this;
    }

    public Tween RealTime()
    {
        Live?.RealTime = true;
        return this;
    }

    public Tween OnStep(Action callback)
    {
        Live?.Stepped = callback;
        return this;
    }

    public Tween OnDone(Action callback)
    {
        Live?.Done = callback;
        return this;
    }

    public void Kill() => Live?.Kill();

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete() => Live?.Complete();

    internal Tween Along(ReadOnlySpan<Vector2> points)
    {
        Live?.SetPath(points);
        return this;
    }
}
