/*
 * Listens to the owner's OnTakeDamage, and the first hit that leaves the health ratio under
 * percentHpToSpawn runs ExcuteSkill. The excuted flag blocks repeats until OnInit clears it.
 * OnDisabled removes the handler.
 */
namespace VQ.SkillEnemy;

/// <summary>Summons a ring of minions, once, when a hit leaves the owner's health low.</summary>
public class KingSpawnSkill : EnemyAttackSkill
{
    public required Enemy enemyToSpawn;
    public int numberSpawn = 6;
    public AnimationEffect? spawnFx;
    public float distanceToSpawn = 2;
    public float percentHpToSpawn = 0.3f;
    public bool excuted;

    public override void OnInit()
    {
        excuted = false;
        Owner.OnTakeDamage += OnOnwerTakeDamage;
        base.OnInit();
    }

    public virtual void OnOnwerTakeDamage(bool shock, bool showHit)
    {
        if (!excuted && Owner.CurrentHp / Owner.MaxHP < percentHpToSpawn)
            ExcuteSkill();
    }

    public override void ExcuteSkill()
    {
        excuted = true;
        var firstAngle = Rng.Range(0, Geometry.FullTurn);
        for (var i = 0; i < numberSpawn; i++)
        {
            // Six minions stand a sixth of a turn apart, and the shared random start turns the
            // whole ring. With numberSpawn at zero the loop is skipped, so nothing is divided by
            // it.
            var angle = Geometry.FullTurn / numberSpawn * i + firstAngle;
            var spot = Helper.GetPositionFromAngle(Position, angle, distanceToSpawn * parentScale);
            SpawnMinion(enemyToSpawn, spot);
            Helper.SpawnEffect(spawnFx, spot, null, parentScale);
        }
    }

    protected override void OnDisabled()
    {
        Owner?.OnTakeDamage -= OnOnwerTakeDamage;
        base.OnDisabled();
    }
}
