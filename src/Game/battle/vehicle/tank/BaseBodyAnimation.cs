/*
 * Plays idle, move and attack on one skeleton track, so a new animation replaces the last. Enter
 * starts a loop only when the state kept in TankAnimation changes; Shot interrupts that loop
 * without touching the state, and OnShotDone reads it to pick the loop to resume. Init must run
 * first, as it supplies both references.
 */
namespace VQ.GameAction.Tank;

/// <summary>Plays a skeletal tank body's idle, move and attack animations.</summary>
public class BaseBodyAnimation : Component
{
    const int Track = 1;
    const string IdleName = "Idle";
    const string AttackName = "Attack";
    const string MoveName = "Move";

    SkeletonView skeleton = null!;
    TankAnimation tank = null!;

    public virtual void Init(SkeletonView skeleton, TankAnimation tank)
    {
        (this.skeleton, this.tank) = (skeleton, tank);
        Loop(EAnimationState.Idle);
    }

    public virtual void Idle() => Enter(EAnimationState.Idle);

    public virtual void Pause() => skeleton.TimeScale = 0;

    public virtual void Resume() => skeleton.TimeScale = 1;

    public virtual void Move() => Enter(EAnimationState.Move);

    public virtual void Shot()
    {
        skeleton.Completed += OnShotDone;
        skeleton.SetAnimation(Track, AttackName, loop: false);
    }

    void OnShotDone(int track, string animation)
    {
        // Unhooks first, so that the loop started next does not land here when it completes.
        skeleton.Completed -= OnShotDone;
        Loop(tank.State);
    }

    void Enter(EAnimationState state)
    {
        if (tank.State == state)
            return;

        Loop(state);
        tank.State = state;
    }

    void Loop(EAnimationState state) =>
        skeleton.SetAnimation(Track, state == EAnimationState.Move ? MoveName : IdleName, loop: true);
}
