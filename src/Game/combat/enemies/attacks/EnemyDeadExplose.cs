namespace VQ.Unit;

/// <summary>A death explosion with a second effect of a fixed size.</summary>
public class EnemyDeadExplose : DeadExploseAttacker
{
    public AnimationEffect? exploseFx;
    public float exploseRange;

    public override void ExcuteDeadSkill()
    {
        base.ExcuteDeadSkill();
        Play(exploseFx, exploseRange);
    }
}
