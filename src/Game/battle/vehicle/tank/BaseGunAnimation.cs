namespace VQ.GameAction.Tank;

/// <summary>Plays a skeletal tank gun's idle and attack animations.</summary>
public class BaseGunAnimation : Component
{
    const int ShotTrack = 0;
    const int IdleTrack = 1;
    const string DefaultAttack = "Attack";
    const string DefaultIdle = "idle";

    protected string attackName = DefaultAttack;
    protected string idleName = DefaultIdle;

    // A tank readies only its body by itself; the gun stays mute until it is given a weapon.
    SkeletonView? skeleton;
    TankAnimation? tank;

    public virtual void Init(SkeletonView skeleton, TankAnimation tank)
    {
        (this.skeleton, this.tank) = (skeleton, tank);
        InitAnimationName();
        skeleton.SetAnimation(IdleTrack, idleName, loop: true);
    }

    public virtual void Idle()
    {
        if (tank?.State != EAnimationState.Idle)
            skeleton?.SetAnimation(IdleTrack, idleName, loop: true);
    }

    public virtual void Pause() => skeleton?.TimeScale = 0;

    public virtual void Resume() => skeleton?.TimeScale = 1;

    public virtual void Shot()
    {
        skeleton?.SetAnimation(ShotTrack, attackName, loop: false);
        skeleton?.Completed += OnShotDone;
    }

    public virtual void InitAnimationName() => (attackName, idleName) = (DefaultAttack, DefaultIdle);

    void OnShotDone(int track, string animation)
    {
        skeleton?.SetAnimation(ShotTrack, idleName, loop: true);
        skeleton?.Completed -= OnShotDone;
    }
}
