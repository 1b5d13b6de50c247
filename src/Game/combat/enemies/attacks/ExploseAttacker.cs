namespace VQ.Unit;

/// <summary>Blows its enemy up beside the vehicle. Killed in time, it does no harm.</summary>
public class ExploseAttacker : EnemyAttacker
{
    public AnimationEffect? fxExplose;
    public float fxScale = 1;

    public override void ExcuteSkill()
    {
        Play(fxExplose, fxScale * owner.ParentScale);
        HurtAllInRange();
        owner.Die();
    }
}
