namespace VQ.SkillEnemy;

/// <summary>When the owner dies, it splits into shadows.</summary>
public class KagenBunshinSkill : EnemyAttackSkill
{
    const int ShadowCount = 3;

    public required Enemy shadowPrefabs;
    public AnimationEffect? fxSkill;

    public override void OnInit()
    {
        base.OnInit();
        Owner.OnEnemyDie += OnOwnerDie;
    }

    public override void ExcuteSkill()
    {
        for (var i = 0; i < ShadowCount; i++)
        {
            var spot = Position + Rng.InUnitCircle * parentScale;
            Helper.SpawnEffect(fxSkill, spot);
            SpawnMinion(shadowPrefabs, spot);
        }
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
