namespace VQ.Car;

/// <summary>How a vehicle looks: a body, and a gun that leaves the body during a run so that it can turn on its own.</summary>
public class CarVisualize : Component, ILateUpdate
{
    const float OrdersPerUnit = 100;

    public required Node gunBasePos;
    public EVehicleType vehicleType;
    public StateAnimator? gunAnim;
    public float offsetGunAngle;
    public bool pinGun;
    public string AttackAnim = "Attack";
    public string IdleAnim = "Idle";
    public Node? firePosTransform;
    public AnimationEffect? gunFx;
    public float fxScale = 1;
    public bool useSkeleton;
    public SpriteView? iconCar;
    public SpriteView? iconGun;
    public SortGroup? carSkeleton;
    public SortGroup? gunSkeleton;

    readonly Action playIdle;

    public CarVisualize() => playIdle = () => gunAnim?.Play(IdleAnim);

    /// <summary>The gun, if it is one that detaches and turns.</summary>
    Node? LooseGun => pinGun ? null : gunAnim?.Node;

    public void CheckSorting()
    {
        Visual? body = useSkeleton ? carSkeleton : iconCar;
        Visual? gun = useSkeleton ? gunSkeleton : iconGun;
        var order = (int)(Position.Y * OrdersPerUnit);
        body?.Order = order;
        gun?.Order = order + 1;
    }

    public void InitVisual()
    {
        LooseGun?.SetParent(null);
        SkillController.Instance.GunTransform = gunAnim?.Node;
        SkillController.Instance.GunFirePos = firePosTransform;
    }

    public void ResetVisual()
    {
        if (LooseGun is not { } gun)
            return;

        gun.SetParent(gunBasePos);
        gun.LocalPosition = Vector2.Zero;
        gun.LocalRotation = offsetGunAngle;
    }

    public void HideVisual()
    {
        ResetVisual();
        Node.Active = false;
    }

    public void ShowVisual()
    {
        Node.Active = true;
        InitVisual();
    }

    /// <summary>Aims at the player's target and plays the attack; after a positive time the gun goes back to rest.</summary>
    public void UseWeapon(float timeAttack)
    {
        if (gunAnim == null)
            return;

        if (LooseGun is { } gun)
            gun.Rotation = Helper.Get2DAngle(Player.Instance.Target - gun.Position) - Geometry.QuarterTurn + offsetGunAngle;

        gunAnim.Play(AttackAnim);
        if (timeAttack > 0)
            After(timeAttack, playIdle);
    }

    public void PlayFx()
    {
        if (gunFx == null || firePosTransform == null)
            return;

        Helper.SpawnEffect(gunFx, firePosTransform.Position, firePosTransform, fxScale).Node.LocalRotation = 0;
    }

    public void ReturnGun()
    {
        playIdle();
        LooseGun?.LocalRotation = offsetGunAngle;
    }

    // The fixed step alone would leave the gun a step behind the body, which glides between steps.
    public void LateUpdate() => LooseGun?.Position = gunBasePos.Position;

    // A detached gun is no longer below the visual, so it would be left lying on the map.
    protected override void OnDestroyed() => LooseGun?.Destroy();

    static float GetAngle(Vector2 tankPosition, Vector2 hitPosition) =>
        (hitPosition - tankPosition).Angle() - Geometry.QuarterTurn;
}
