namespace VQ.Bullet;

/// <summary>A bolt that waits above the view, falls on its mark, and may then throw rings of blasts.</summary>
public class LightningSupportBullet : PlayerBullet
{
    const float WarningSeconds = 1;
    const float RingBlastLook = 0.5f;

    public required Node icon;
    public Vector2 tarPos;

    /// <summary>Seconds of the fall, before the bullet speed bonus.</summary>
    public float timeFly;

    public bool showWarning;
    public required PoolingObject ringWarning;
    public required AnimationEffect grounFx;

    /// <summary>Blasts in a ring.</summary>
    public int exploseDir;

    /// <summary>Rings of blasts.</summary>
    public int exploseNumb;

    public float exploseDelay = 0.3f;

    /// <summary>The spacing of the rings, in radii of the strike.</summary>
    public float stepDistance;

    readonly Action fall;
    readonly Action castDamage;
    readonly Action nextRing;
    PoolingObject? warningObj;
    int ring;

    public LightningSupportBullet() => (fall, castDamage, nextRing) = (Fall, CastDamage, NextRing);

    public override void ShotBullet()
    {
        icon.Active = true;
        if (showWarning)
        {
            warningObj = Helper.Spawn(ringWarning, tarPos, 0, null);
            warningObj.Node.Scale = areaScale;
        }

        disposable.Clear();
        disposable.After(WarningSeconds, fall);
    }

    public void CastDamage()
    {
        Helper.Despawn(warningObj);
        warningObj = null;
        Flash(tarPos, areaScale * fxScale);
        DamageAround(tarPos);
        if (exploseNumb <= 0)
        {
            Despawn();
            return;
        }

        // The rings follow on a chain of timers, which a cast with rings does not have to allocate.
        Helper.SpawnEffect(grounFx, Position, null, areaScale * RingBlastLook);
        icon.Active = false;
        ring = 0;
        disposable.After(exploseDelay, nextRing);
    }

    public void Explose(Vector2 position)
    {
        DamageAround(position);
        Helper.SpawnEffect(grounFx, position, null, areaScale * RingBlastLook);
        Flash(position, areaScale * RingBlastLook);
    }

    void Fall() =>
        Node.MoveTo(tarPos, timeFly / (1 + Player.Instance.BulletSpeedIncrease / 100)).Eased(Ease.Linear).OnDone(castDamage);

    void Flash(Vector2 position, float scale)
    {
        Helper.SpawnEffect(hitFx, position, null, scale);
        SoundManager.Instance.PlaySoundFx(hitSfx);
    }

    void NextRing()
    {
        ring++;

        // Whole degrees: seven blasts stand 51 apart.
        for (var blast = 0; blast < exploseDir; blast++)
        {
            var angle = Geometry.FullTurn / exploseDir * blast;
            Explose(Helper.GetPositionFromAngle(Position, angle, stepDistance * Radius * ring));
        }

        if (ring < exploseNumb)
            disposable.After(exploseDelay, nextRing);
        else
            Despawn();
    }
}
