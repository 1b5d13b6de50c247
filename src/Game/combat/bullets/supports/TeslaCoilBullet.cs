/*
 * Each bolt flies to a random point on the screen, and Hop, at the end of the flight, spawns the
 * successor there before the bolt despawns. The length of the chain rests on chainTime alone,
 * which falls by one from bolt to bolt, while damage, push-back and speed are handed on.
 */
namespace VQ.Bullet;

/// <summary>One leg of a tesla bolt: it shocks all that it crosses and hands the hops that are left to a fresh bolt.</summary>
public class TeslaCoilBullet : PlayerBullet
{
    const float ShortestHopsPerView = 3;
    const int MostRedraws = 101;

    /// <summary>Hops still to make after this one.</summary>
    public int chainTime;

    readonly Action hop;

    public TeslaCoilBullet() => hop = Hop;

    public override void PlayFx(Vector2 position) { }

    public override void Hit(Enemy e) => Shock(e);

    public override void ShotBullet() => BulletFly();

    void BulletFly()
    {
        SoundManager.Instance.PlaySoundFx(hitSfx);
        var target = DrawTarget();
        Node.LocalRotation = Helper.Get2DAngle(target - Position);
        Node.MoveTo(target, BulletSpeed).AtSpeed().Eased(Ease.Linear).OnDone(hop);
    }

    Vector2 DrawTarget()
    {
        var shortest = ResolutionManager.instance.ScreenHigh / ShortestHopsPerView;
        for (var redraws = 0; ; redraws++)
        {
            var target = Helper.GetRandomPosInScreen();
            if (Vector2.Distance(target, Position) >= shortest)
                return target;

            // The count starts at 0, so the 102nd draw is the last. It is used although it is too
            // near, which keeps the loop finite.
            if (redraws == MostRedraws)
            {
                DebugCustom.LogError("Can't get random pos, check logic");
                return target;
            }
        }
    }

    void Hop()
    {
        if (chainTime > 0)
        {
            var next = Helper.SpawnBullet<TeslaCoilBullet>(this, Position, 0, null);
            next.InitBullet(BulletDamage, pushBackForce, BulletSpeed, MaxDistance, areaScale: 1, duration: 0, interval: 0);
            // Starting from 2, the bolts carry 2, 1 and 0, which makes three legs.
            next.chainTime = chainTime - 1;
        }

        Despawn();
    }
}
