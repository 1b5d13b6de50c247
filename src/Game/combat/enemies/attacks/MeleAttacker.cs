/*
 * Damages the circle of attackRange around the enemy and scales the hit effect by that same range.
 */
namespace VQ.Unit;

/// <summary>A blow all round the enemy.</summary>
public class MeleAttacker : EnemyAttacker
{
    public AnimationEffect? fxHit;
    public SoundClip? sfxHit;

    public override void ExcuteSkill()
    {
        HurtAllInRange();
        Play(fxHit, attackRange);
        SoundManager.Instance.PlaySoundFx(sfxHit);
    }
}
