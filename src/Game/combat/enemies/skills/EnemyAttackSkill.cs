/// <summary>A special skill that an enemy can carry beside its attack. It does nothing until it is initialised.</summary>
public abstract class EnemyAttackSkill : Component, IContactStay, IContactEnd
{
    public EnemyBullet? bulletPrefabs;
    public CircleCollider? enemyRange;

    /// <summary>The diameter of <see cref="enemyRange"/>.</summary>
    public float detectRange;

    public bool randomInterval;
    public float interval = 3;
    public float minInterval = 1;
    public float maxInterval = 5;
    public float damage;
    public float bulletSpeed;

    /// <summary>Scales the skill's distances and effects with its owner.</summary>
    public float parentScale;

    /// <summary>Seconds of the red tint that announces an attack.</summary>
    public float skillPlayTime;

    protected readonly TimerGroup disposables;
    protected readonly Action onInterval;

    readonly Action excuteSkill;

    protected EnemyAttackSkill()
    {
        disposables = new TimerGroup(this);
        onInterval = OnInterval;
        excuteSkill = ExcuteSkill;
    }

    /// <summary>None until the skill is initialised.</summary>
    public Enemy Owner { get; private set; } = null!;

    public virtual void Init(Enemy owner, float damage, float bulletSpeed)
    {
        Owner = owner;
        this.damage = damage;
        this.bulletSpeed = bulletSpeed;
        parentScale = owner.ParentScale;
        enemyRange?.Radius = detectRange / 2;
        OnInit();
    }

    public virtual void OnInit() => StartTimer();

    public virtual void StartTimer()
    {
        disposables.Clear();
        if (randomInterval)
            WaitRandomInterval();
        else
            disposables.Every(interval, onInterval);
    }

    public virtual void OnInterval()
    {
        if (!Node.ActiveInScene)
            OnDisabled();
        else if (randomInterval)
            WaitRandomInterval();
    }

    public virtual void OnUpdate(float t) { }

    public virtual void OnContactStay(Collider other) => OnTargetInRange();

    public virtual void OnContactEnd(Collider other) => OnTargetOutRange();

    public virtual void OnTargetInRange() { }

    public virtual void OnTargetOutRange() { }

    public virtual void StartSkill() => Owner.enemySpriteController.spr.TintTo(Color.Red, skillPlayTime).OnDone(excuteSkill);

    public abstract void ExcuteSkill();

    public virtual void SkillDone() { }

    protected override void OnDisabled()
    {
        disposables.Clear();
        StopRoutines();
    }

    /// <summary>Spawns an enemy as strong and as large as the owner.</summary>
    protected Enemy SpawnAlly(Enemy template, Vector2 position, bool isBoss)
    {
        var ally = Helper.SpawnEmptyEnemy(template, position);
        ally.Init(isBoss, Owner.hpMul, Owner.dmgMul, Owner.expMul, Owner.weightMul, Owner.ParentScale);
        return ally;
    }

    /// <summary>Spawns an ally that is no boss and is drawn in the owner's material.</summary>
    protected void SpawnMinion(Enemy template, Vector2 position)
    {
        var minion = SpawnAlly(template, position, isBoss: false);
        minion.enemySpriteController.spr.Material = Owner.enemySpriteController.spr.Material;
    }

    void WaitRandomInterval()
    {
        interval = Rng.Range(minInterval, maxInterval);
        disposables.After(interval, onInterval);
    }
}
