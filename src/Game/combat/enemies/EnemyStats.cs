namespace VQ.Unit;

/// <summary>The numbers of one enemy kind, before the run's strength and the spawn's multipliers.</summary>
public class EnemyStats
{
    public float Hp;

    /// <summary>Contact damage.</summary>
    public float Damage;

    public float MoveSpeed;
    public int ExpDrop;

    /// <summary>The chance of a gem, in whole percent.</summary>
    public int ChanceToDrop;

    public float weight;
    public SkillStats Skills = new();

    /// <summary>The numbers of the kind's attack.</summary>
    public class SkillStats
    {
        public float skillDamage;
        public float skillBulletSpeed;
        public float skillRange;
    }
}
