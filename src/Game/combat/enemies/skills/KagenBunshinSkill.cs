/*
 * On the owner's death the base class calls ExcuteSkill, which spawns three non-boss minions at
 * random points within parentScale of the spot.
 */
namespace VQ.SkillEnemy;

/// <summary>When the owner dies, it splits into shadows.</summary>
public class KagenBunshinSkill : EnemyDeathSkill
{
    const int ShadowCount = 3;

    public required Enemy shadowPrefabs;
    public AnimationEffect? fxSkill;

    public override void ExcuteSkill()
    {
        for (var i = 0; i < ShadowCount; i++)
        {
            var spot = Position + Rng.InUnitCircle * parentScale;
            Helper.SpawnEffect(fxSkill, spot);
            SpawnMinion(shadowPrefabs, spot);
        }
    }
}
