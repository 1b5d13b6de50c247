namespace VQ.SkillEnemy;

/// <summary>A timer attack under a name of its own; it adds nothing.</summary>
public class EnemyShotSkill : EnemyTimerAttackSkill;
