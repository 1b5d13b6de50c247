/*
 * Passes shots, pauses and resumes to a body driver and a gun driver, while moving and idling go
 * to the body alone. It also holds State, which the body driver reads and writes to avoid
 * restarting a loop. OnCreated readies the body; SetWeapon binds the gun driver to its skeleton.
 */
namespace VQ.Tank;

/// <summary>Drives the skeletal body and gun of a tank as one.</summary>
public class TankAnimation : Component
{
    const string KeepsItsDriver = "Rocket Launcher";

    public required SkeletonView skeletonBody;
    public required SkeletonView skeletonGun;
    public required BaseBodyAnimation baseBodyAnimation;
    public required BaseGunAnimation baseGunAnimation;
    public bool isMoving;
    public EAnimationState State;

    public void Init()
    {
        baseBodyAnimation.Init(skeletonBody, this);
        isMoving = false;
        // None matches neither Idle nor Move, so the first call of either passes the body's check
        // and starts its loop.
        State = EAnimationState.None;
    }

    public void Shot()
    {
        baseBodyAnimation.Shot();
        baseGunAnimation.Shot();
    }

    public void Moving()
    {
        if (!isMoving)
            baseBodyAnimation.Move();

        isMoving = true;
    }

    public void Idle()
    {
        isMoving = false;
        baseBodyAnimation.Idle();
    }

    public void Pause()
    {
        baseBodyAnimation.Pause();
        baseGunAnimation.Pause();
    }

    public void Resume()
    {
        baseGunAnimation.Resume();
        baseBodyAnimation.Resume();
    }

    public void SetBody(Skeleton asset)
    {
        skeletonBody.Skeleton = asset;
        baseBodyAnimation = skeletonBody.Node.Add(new BaseBodyAnimation());
        baseBodyAnimation.Init(skeletonBody, this);
    }

    public void SetWeapon(Skeleton asset, string baseIDWeapon)
    {
        skeletonGun.Skeleton = asset;
        // This one weapon plays through the driver already assigned; others get a fresh one.
        if (baseIDWeapon != KeepsItsDriver)
            baseGunAnimation = skeletonGun.Node.Add(new BaseGunAnimation());

        baseGunAnimation.Init(skeletonGun, this);
    }

    protected override void OnCreated() => Init();
}
