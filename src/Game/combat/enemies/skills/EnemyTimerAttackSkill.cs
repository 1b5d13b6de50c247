namespace VQ.SkillEnemy;

/// <summary>The base of skills that fire at a steady pace, without warning. A random interval is drawn only once.</summary>
public class EnemyTimerAttackSkill : EnemyAttackSkill
{
    public override void OnInit() => StartTimer();

    public override void StartTimer()
    {
        disposables.Clear();
        if (randomInterval)
            interval = Rng.Range(minInterval, maxInterval);

        disposables.Every(interval, onInterval);
    }

    public override void OnInterval() => ExcuteSkill();

    public override void ExcuteSkill() { }
}
