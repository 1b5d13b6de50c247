namespace VQ.Bullet;

/// <summary>A bomb that flickers while its fuse burns, then explodes in the centre and in ever wider rings.</summary>
public class BomberBullet : PlayerBullet
{
    const float LongestFrameShare = 1 / 3f;
    const float MainFxScale = 1.5f;

    /// <summary>The length of the fuse in seconds.</summary>
    public float timeExplose;

    /// <summary>The distance between two rings at area 1.</summary>
    public float stepDistance;

    /// <summary>How far each ring is turned against the last, in degrees.</summary>
    public float stepAngle;

    /// <summary>Seconds from one ring to the next.</summary>
    public float exploseDelay;

    public required SpriteView icon;
    public required Sprite[] animSprite;
    public float minAnimTime = 0.1f;

    /// <summary>How long a fuse frame shows as the fuse burns down, as a share of a third of the fuse.</summary>
    public Curve animCurve = Curve.Linear;

    public AnimationEffect? mainFx;
    public AnimationEffect? grounFx;

    /// <summary>Blasts in each ring.</summary>
    public int directionCount = 4;

    /// <summary>The number of rings, which the skill sets.</summary>
    public int exploseCount;

    readonly Action advanceFuse;
    float timeAlive;
    float timer;
    int sprId;

    public BomberBullet() => advanceFuse = AdvanceFuse;

    public override void ShotBullet()
    {
        sprId = 0;
        icon.Sprite = animSprite[0];
        icon.Visible = true;
        Node.Scale = areaScale;
        timeAlive = 0;
        BurnFuse();
    }

    public void StartExplose()
    {
        disposable.Clear();
        Run(Explode());
    }

    void BurnFuse()
    {
        timer = Math.Max(animCurve.At(timeAlive / timeExplose) * timeExplose * LongestFrameShare, minAnimTime);
        disposable.After(timer, advanceFuse);
    }

    void AdvanceFuse()
    {
        timeAlive += timer;
        sprId = (sprId + 1) % animSprite.Length;
        icon.Sprite = animSprite[sprId];
        if (timeAlive >= timeExplose)
            StartExplose();
        else
            BurnFuse();
    }

    IEnumerator<Wait> Explode()
    {
        Blast(Position, mainFx, areaScale * MainFxScale);
        icon.Visible = false;
        for (var ring = 1; ring <= exploseCount; ring++)
        {
            yield return Wait.Seconds(exploseDelay);

            // Whole degrees: seven blasts stand 51 apart.
            for (var i = 0; i < directionCount; i++)
            {
                var angle = stepAngle * ring + Geometry.FullTurn / directionCount * i;
                Blast(Helper.GetPositionFromAngle(Position, angle, stepDistance * areaScale * ring), hitFx, areaScale);
            }
        }

        Despawn();
    }

    void Blast(Vector2 point, AnimationEffect? fire, float fireScale)
    {
        Helper.CastDamage(point, areaScale, layerCast, bulletDamage, pushBackForce);
        Helper.SpawnEffect(grounFx, point, null, areaScale);
        Helper.SpawnEffect(fire, point, null, fireScale);
        SoundManager.Instance.PlaySoundFx(hitSfx);
    }
}
