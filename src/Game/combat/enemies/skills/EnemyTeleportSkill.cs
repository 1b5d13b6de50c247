/*
 * Listens to the owner's OnTakeDamage and jumps at most once per cooldown: OnInit arms it, a hit
 * runs ExcuteSkill, and a timer then calls Recover to arm it again.
 */
namespace VQ.SkillEnemy;

/// <summary>When hit, the owner vanishes in smoke and turns up a step away.</summary>
public class EnemyTeleportSkill : EnemyAttackSkill
{
    public float cooldown = 3;
    public float DistanceTele = 2;
    public AnimationEffect? smokeFx;
    public bool canExcute;

    public override void OnInit()
    {
        base.OnInit();
        Owner.OnTakeDamage += OnOwnerTakeHit;
        canExcute = true;
    }

    public virtual void OnOwnerTakeHit(bool shock, bool showHit)
    {
        if (!canExcute || !Owner.IsAlive)
            return;

        ExcuteSkill();
        // Lowered only after the jump, because ExcuteSkill itself returns at once when canExcute
        // is false.
        canExcute = false;
        disposables.After(cooldown, Recover);
    }

    public override void ExcuteSkill()
    {
        if (!canExcute)
            return;

        // The length is fixed and only the direction is random: a parentScale of 1.5 and a
        // DistanceTele of 2 give 3 units.
        var jump = Rng.InUnitCircle.Normalized() * (parentScale * DistanceTele);
        Helper.SpawnEffect(smokeFx, Position, null, parentScale);
        Helper.SpawnEffect(smokeFx, Position + jump, null, parentScale);
        // A movement tween still running on the owner would overwrite the new position.
        Owner.Node.KillTweens();
        Owner.Position += jump;
    }

    protected override void OnDisabled()
    {
        Owner?.OnTakeDamage -= OnOwnerTakeHit;
        base.OnDisabled();
    }

    void Recover() => canExcute = true;
}
