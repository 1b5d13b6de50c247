namespace Tarsk.Engine;

/// <summary>Something in a scene that can be destroyed. Tweens and timers bound to it end with it.</summary>
public abstract class SceneObject
{
    internal TweenState? FirstTween;

    /// <summary>False from the moment that the object is destroyed.</summary>
    public bool Exists { get; private protected set; } = true;

    /// <summary>Ends every tween on this object where it stands.</summary>
    public void KillTweens()
    {
        while (FirstTween != null)
            FirstTween.Kill();
    }

    /// <summary>Jumps every tween on this object to its end and runs its completion.</summary>
    public void CompleteTweens()
    {
        // A completion may start a new tween here; that one is left running.
        var newest = World.Current.Tweens.Started;
        for (var tween = FirstTween; tween != null;)
        {
            if (tween.Id > newest)
            {
                tween = tween.NextOnTarget;
                continue;
            }

            tween.Complete();
            tween = FirstTween;
        }
    }

    /// <summary>Calls back once after some game time, unless this object is destroyed first.</summary>
    public void After(float seconds, Action callback) => World.Current.Timers.Add(TimerKind.Once, seconds, callback, this, null);

    /// <summary>Calls back every few frames, whatever the time scale, for as long as this object exists.</summary>
    public void EveryFrames(int frames, Action callback) =>
        World.Current.Timers.Add(TimerKind.Frames, frames, callback, this, null);
}
