namespace VQ.SkillEnemy;

/// <summary>A special skill that goes off once, when its owner dies.</summary>
public abstract class EnemyDeathSkill : EnemyAttackSkill
{
    public override void OnInit()
    {
        Owner.OnEnemyDie += OnOwnerDie;
        base.OnInit();
    }

    protected override void OnDisabled()
    {
        Owner?.OnEnemyDie -= OnOwnerDie;
        base.OnDisabled();
    }

    void OnOwnerDie(Enemy enemy)
    {
        enemy.OnEnemyDie -= OnOwnerDie;
        ExcuteSkill();
    }
}
