/*
 * Runs one throw from flight to burn-out. ShotBullet starts the move, whose end calls StartBurn;
 * that shows the fire and arms two timers, one that damages at intervals and one that ends the
 * burn through TimeOut. currentFx holds the fire between those two calls.
 */
namespace VQ.Bullet;

/// <summary>A flask that tumbles to its mark, breaks, and burns there for a while.</summary>
public class MolotovBullet : PlayerBullet
{
    public required SpriteView icon;
    public float rotateAngle;
    public required AnimationEffect exploseFx;
    public required AnimationEffect fadeFx;
    public required AnimationEffect groundFx;
    public Vector2 tarGetPos;

    readonly Action startBurn;
    readonly Action castDamage;
    readonly Action timeOut;
    AnimationEffect? currentFx;

    public MolotovBullet() => (startBurn, castDamage, timeOut) = (StartBurn, CastDamage, TimeOut);

    public override void ShotBullet()
    {
        icon.Visible = true;
        // The flight takes this many seconds however near the mark is, so a near throw moves
        // slower: a MaxDistance of 10 at speed 5 gives 2 seconds.
        var flight = MaxDistance / BulletSpeed;
        Node.RotateBy(rotateAngle, flight);
        Node.MoveTo(tarGetPos, flight).Eased(Ease.Linear).OnDone(startBurn);
    }

    public void StartBurn()
    {
        icon.Visible = false;
        Helper.SpawnEffect(exploseFx, Position, null, areaScale);
        SoundManager.Instance.PlaySoundFx(hitSfx);
        currentFx = Helper.SpawnEffect(hitFx, Position, null, areaScale);
        disposable.Clear();
        disposable.Every(interval, castDamage);
        disposable.After(duration, timeOut);
    }

    public void TimeOut()
    {
        currentFx?.Despawn();
        currentFx = null;
        Helper.SpawnEffect(fadeFx, Position, null, areaScale);
        Helper.SpawnEffect(groundFx, Position, null, areaScale);
        Despawn();
    }

    public void CastDamage() => DamageAround(Position);
}
