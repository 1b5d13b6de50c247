/*
 * Runs one value from a start to an end on a scene object. Begin fills the state and makes it the
 * head of the target's linked list, Advance turns elapsed time into a pass and a fraction, Show
 * eases that fraction, and Apply writes the result to whatever the channel selects. Complete and
 * Kill take the state off the list and clear Target, after which it needs Begin again before it
 * can advance.
 */
namespace Tarsk.Engine;

/// <summary>One running tween. These are reused, so the game only ever holds a <see cref="Tween"/> handle.</summary>
sealed class TweenState
{
    public float Seconds;
    public Ease Ease;
    public Curve? Curve;
    public int Passes;
    public bool BackAndForth;
    public bool RealTime;
    public Action<float>? Setter;
    public Action? Stepped;
    public Action? Done;

    TweenChannel channel;
    Vector4 from;
    Vector4 to;
    double elapsed;
    SplinePath? path;

    public long Id { get; private set; }

    /// <summary>None once the tween has ended.</summary>
    public SceneObject? Target { get; private set; }

    public TweenState? NextOnTarget { get; private set; }

    public bool HasPath => path != null;

    public float Distance => channel == TweenChannel.Path ? path!.Length : Vector4.Distance(from, to);

    public void Begin(long id, SceneObject target, TweenChannel channel, Vector4 from, Vector4 to, float seconds)
    {
        (Id, Target, this.channel, this.from, this.to, Seconds) = (id, target, channel, from, to, seconds);
        (Ease, Curve, Passes, BackAndForth, RealTime, elapsed) = (Ease.OutQuad, null, 1, false, false, 0);
        (Setter, Stepped, Done) = (null, null, null);
        NextOnTarget = target.FirstTween;
        target.FirstTween = this;
    }

    /// <summary>
    /// Needs Begin first, because the curve is laid from the target's position at this call. The
    /// SplinePath stays with the state and is laid anew when a reused state gets another path.
    /// </summary>
    public void SetPath(ReadOnlySpan<Vector2> points) => (path ??= new SplinePath()).Lay(((Node)Target!).Position, points);

    public void Advance(float seconds)
    {
        elapsed += seconds;
        // The margin lets a sum of frame times that rounds to just below the total still finish. A
        // zero duration also ends here, before the division below.
        if (elapsed >= (double)Seconds * Passes - 1e-6)
        {
            Complete();
            return;
        }

        // With Seconds 0.5 and elapsed 0.8 this is 1.6: pass 1, counted from 0, at 0.6 of its way.
        var passes = elapsed / Seconds;
        Show((int)passes, (float)(passes - (int)passes));
    }

    public void Complete()
    {
        var target = Target!;
        // Kill clears Target, hence the copy above. Unlinking first means that the callbacks find
        // this tween already ended.
        Kill();
        // Back and forth over 2 passes, this is pass 1 at t 1, which Show mirrors to 0.
        Show(target, Passes - 1, 1);
        Log.Guard(Done);
    }

    public void Kill()
    {
        if (Target!.FirstTween == this)
        {
            Target.FirstTween = NextOnTarget;
        }
        else
        {
            var before = Target.FirstTween!;
            while (before.NextOnTarget != this)
                before = before.NextOnTarget!;

            before.NextOnTarget = NextOnTarget;
        }

        Target = null;
    }

    void Show(int pass, float t) => Show(Target!, pass, t);

    void Show(SceneObject target, int pass, float t)
    {
        if (BackAndForth && pass % 2 == 1)
            t = 1 - t;

        var progress = Curve?.At(t) ?? Ease.At(t);
        // At progress 1 the end value is taken as it is, because the sum can miss it by rounding.
        Apply(target, progress == 1 ? to : from + (to - from) * progress, progress);
        Log.Guard(Stepped);
    }

    void Apply(SceneObject target, Vector4 value, float progress)
    {
        switch (channel)
        {
            case TweenChannel.Value:
                Log.Guard((Setter, value.X), static step => step.Setter!(step.X));
                break;
            case TweenChannel.Position:
                ((Node)target).Position = value.AsVector2();
                break;
            case TweenChannel.LocalPosition:
                ((Node)target).LocalPosition = value.AsVector2();
                break;
            case TweenChannel.Offset:
                ((Box)target).Offset = value.AsVector2();
                break;
            case TweenChannel.Scale:
                ((Node)target).LocalScale = value.AsVector2();
                break;
            case TweenChannel.Rotation:
                ((Node)target).LocalRotation = value.X;
                break;
            // Z holds the arc's height, the same at both ends. Height 2 adds 1.5 at progress 0.25,
            // 2 at 0.5 and nothing at 1.
            case TweenChannel.Jump:
                ((Node)target).Position = new Vector2(value.X, value.Y + 4 * value.Z * progress * (1 - progress));
                break;
            case TweenChannel.Path:
                path!.Place((Node)target, progress);
                break;
            case TweenChannel.Tint:
                ((Visual)target).Tint = Color.From(value);
                break;
            case TweenChannel.Alpha:
                ((Visual)target).Alpha = value.X;
                break;
            case TweenChannel.Opacity:
                ((Box)target).Alpha = value.X;
                break;
            case TweenChannel.FontSize:
                ((Label)target).FontSize = value.X;
                break;
        }
    }
}
