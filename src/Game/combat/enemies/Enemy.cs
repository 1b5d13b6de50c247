namespace VQ.Unit;

/// <summary>Any enemy, bosses included. Its template decides how it looks and fights; the enemy spawner ticks it.</summary>
public partial class Enemy : PoolingObject
{
    /// <summary>Without one the enemy never runs or attacks.</summary>
    public EnemyBehavior? enemyBehavior;

    public required EnemySpriteController enemySpriteController;
    public required EnemyMover mover;
    public EnemyAttacker? attacker;
    public EnemyImpactZone? impactZone;

    /// <summary>Seconds between two contact hits.</summary>
    public float impactInterval;

    public bool dontDropOnDie;

    /// <summary>Takes the place of the common death effect.</summary>
    public AnimationEffect? fxDie;

    public float scaleFxDie = 1;
    public EnemyStats? enemyStats;
    public Node? Target;
    public bool IgnoreFlashHit;
    public bool IgnorePushBack;

    public float maxHp;
    public float currentHp;
    public float moveSpeed;
    public float mass;
    public int expDrop;
    public float impactDamage;
    public float attackRange;
    public bool isAlive;
    public bool isBoss;
    public float parentScale;
    public int chanceToDropExp;
    public float hpMul;
    public float dmgMul;
    public float expMul;
    public float weightMul;

    Action<Enemy>? reportDeath;
    Action<Vector2, float, bool>? reportHit;

    /// <summary>Raised by every hit, with the enemy's position, the damage and whether it was critical.</summary>
    public event Action<Vector2, float, bool>? OnReviceDamage;

    /// <summary>Raised last by every hit, with whether it was a shock and whether it is to be shown.</summary>
    public event Action<bool, bool>? OnTakeDamage;

    public event Action<Enemy>? OnEnemyDie;

    public virtual float MaxHP => maxHp;
    public virtual float CurrentHp => currentHp;
    public virtual float MoveSpeed => moveSpeed;
    public virtual int ExpDrop => expDrop;
    public virtual bool CanTakeDamage => isAlive;
    public virtual bool IsAlive => isAlive;
    public virtual float Mass => mass;
    public virtual float ParentScale => parentScale;
    public virtual float AttackRange => attackRange;
    public string EnemyId => poolingKey;
    public bool IsBoss => isBoss;
    public int ChanceToDropExp => chanceToDropExp;

    /// <summary>The unit vector toward the vehicle; zero for an enemy without a behaviour.</summary>
    public Vector2 DirMove => enemyBehavior?.DirMove ?? Vector2.Zero;

    public virtual void Init(bool isBoss, float hpMul, float dmgMul, float expMul, float weightMul, float scale)
    {
        var run = GameplayManager.Instance;
        Target = Player.Instance.Node;
        this.isBoss = isBoss;
        parentScale = scale;
        this.hpMul = hpMul;
        this.dmgMul = dmgMul;
        this.expMul = expMul;
        this.weightMul = weightMul;

        InitStats(run.GetMultiple());
        enemySpriteController.Init(this);
        enemyBehavior?.Init(this);

        isAlive = true;
        OnEnemyDie += reportDeath ??= run.OnEnemyDie;
        OnReviceDamage += reportHit ??= run.OnEnemyHit;
    }

    /// <param name="multi">The run's strength, which raises health and damage.</param>
    public virtual void InitStats(float multi)
    {
        if (enemyStats is not { } stats)
            return;

        maxHp = currentHp = stats.Hp * multi * hpMul;
        moveSpeed = stats.MoveSpeed;
        impactDamage = stats.Damage * multi * dmgMul;
        mass = stats.weight * weightMul;
        expDrop = (int)(expMul * stats.ExpDrop);
        chanceToDropExp = stats.ChanceToDrop;
        Node.Scale = parentScale;
        attackRange = stats.Skills.skillRange * parentScale;

        impactZone?.Init(this, impactDamage, impactInterval);
        mover.Init(this);
        attacker?.Init(this, stats.Skills.skillDamage * multi * dmgMul, stats.Skills.skillBulletSpeed);
    }

    public void OnUpdate(float t)
    {
        enemyBehavior?.OnUpdate();
        enemySpriteController.OnUpdate();
        mover.OnUpdate(t);
        impactZone?.OnUpdate(t);
        attacker?.OnUpdate(t);
    }

    public override void Despawn()
    {
        isAlive = false;
        EnemySpawner.Instance.listActiveEnemy.Remove(this);
        OnEnemyDie -= reportDeath;
        OnReviceDamage -= reportHit;
        base.Despawn();
    }
}
