/*
 * The spear flies to targetPos, where Land arms its end timer, enters it in the skill's
 * activeZeusSpear and has the skill set the chains. An evolved spear also damages on a repeating
 * timer. StopSpear gives up the effect, tells the skill and despawns, so parentSkill must be set
 * before the spear lands.
 */
namespace VQ.Bullet;

/// <summary>A spear that lands and stands as a post for chains; evolved, it shocks the ground about it.</summary>
public class ZeusSpearBullet : PlayerBullet
{
    /// <summary>Shown once the spear stands.</summary>
    public required Node FxLightning;

    public required SpriteView Icon;
    public required Sprite flySprite;
    public required Sprite groundSprite;
    public ZeusSpearActiveSkill parentSkill = null!;
    public Vector2 targetPos;
    public readonly List<ZeusSpearChainLightning> listChain = [];
    public bool IsEvole;

    readonly Action land;
    readonly Action castDamage;
    readonly Action stopSpear;
    AnimationEffect? fx;

    public ZeusSpearBullet() => (land, castDamage, stopSpear) = (Land, CastDamage, StopSpear);

    public override void PlayFx(Vector2 position) { }

    public override void ShotBullet()
    {
        FxLightning.Active = false;
        (Icon.Sprite, Icon.Layer) = (flySprite, Constant.SORTING_LAYER_Bullet);
        listChain.Clear();
        Node.FollowPath([targetPos], BulletSpeed).AtSpeed().Eased(Ease.Linear).OnDone(land);
    }

    public void EvoleDamageZone()
    {
        // The effect stays in fx, so a further call before StopSpear moves and rescales it instead
        // of spawning another.
        fx ??= Helper.SpawnEffect(hitFx, Position);
        fx?.Position = Position;
        fx?.Node.Scale = areaScale;
        fx?.Node.Active = true;
        disposable.Every(interval, castDamage);
    }

    public void CastDamage() => DamageAround(Position, shocked: true);

    public void StopSpear()
    {
        fx?.Despawn();
        fx = null;
        listChain.Clear();
        parentSkill.StopSpear(this);
        Despawn();
    }

    void Land()
    {
        FxLightning.Active = true;
        Node.Rotation = 0;
        // Comes before both timers are armed; cleared after EvoleDamageZone, the group would lose
        // the damage ticks as well.
        disposable.Clear();
        disposable.After(duration, stopSpear);
        if (IsEvole)
            EvoleDamageZone();

        (Icon.Sprite, Icon.Layer) = (groundSprite, Constant.SORTING_LAYER_OBSTACLE);
        // Added first, so that the list already holds this spear when SetChain runs.
        parentSkill.activeZeusSpear.Add(this);
        parentSkill.SetChain();
    }
}
