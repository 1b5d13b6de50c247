namespace VQ.Skill;

/// <summary>A weapon or support skill that acts by itself, once every cool-down. Subclasses supply the attack.</summary>
public abstract class ActiveSkill : Component
{
    const int HighestLevel = 5;

    /// <summary>Skills that spawn no bullets leave it empty.</summary>
    public PlayerBullet bulletPrefabs = null!;

    public EActiveSkill SkillType;
    public bool IsEvoleSkill;
    public EEvoleSkill EvoleSkillType;
    public float Maxdistance;

    /// <summary>Whether the skill looks for equipped items of the kind <see cref="linkedEquipment"/>.</summary>
    public bool HasEquipment;

    public EBaseEquipment linkedEquipment;

    /// <summary>The skill's own copy of its configuration, with its levels applied.</summary>
    protected ActiveSkillConfig useConfig = new();

    protected int currentLevel = 1;

    // The effective numbers: the configuration with the player's bonuses and equipment applied.
    protected int baseBulletNumb;
    protected float baseCooldown;
    protected float baseDamage;
    protected float baseBulletSpeed;
    protected float baseAreaScale;
    protected float baseDuration;
    protected float baseHitPerSec;
    protected int baseHitEffect;
    protected float pushBackForce;

    protected Node? gunTransform;
    protected Node? firePos;
    protected bool Initilized;

    /// <summary>The pending cool-down.</summary>
    protected readonly TimerGroup disposables = new();

    /// <summary>The timers of an attack in progress.</summary>
    protected readonly TimerGroup miniDisposables = new();

    protected float equipmentEffectValue;
    protected bool hasEquipment;

    readonly Action onTimer;
    bool stopped;

    protected ActiveSkill() => onTimer = OnTimer;

    public int CurrentLevel => currentLevel;
    public int BaseBulletNumb => baseBulletNumb;
    public float BaseCoolDown => baseCooldown;
    public float BaseDamage => baseDamage;
    public float BaseBulletSpeed => baseBulletSpeed;
    public float BaseAreaScale => baseAreaScale;
    public float BaseDuration => baseDuration;
    public float BaseHitPerSec => baseHitPerSec;
    public int BaseHitEffect => baseHitEffect;
    public float PushBackForce => pushBackForce;
    public int MaxLevel => useConfig.MaxLevel;
    public int Priority => useConfig.Priority;

    /// <summary>The flight distance: the area bonus lengthens it, but equipment does not.</summary>
    protected float Reach => Maxdistance * (Player.Instance.AreaEffectIncrease / 100 + 1);

    /// <summary>The seconds between two damage ticks, or 0 for a skill that does not tick.</summary>
    protected float TickInterval => baseHitPerSec > 0 ? 1 / baseHitPerSec : 0;

    static EquipmentController Inventory => EquipmentController.Instance;
    static DataSkill Table => SkillController.Instance.dataSkill;

    ActiveSkillConfig baseConfig => Table.ActiveSkillConfigData[SkillType];
    ActiveSkillConfig evoleConfig => Table.EvoleSkillConfigData[EvoleSkillType];
    Dictionary<int, string> LevelUpConfig => Table.ActiveSkillLevelUpConfig[SkillType];

    public virtual void Init()
    {
        Initilized = true;
        disposables.Clear();
        currentLevel = 1;
        Node.Active = true;
        SkillController.Instance.OnAddUpgrade += OnAddUpgrade;

        var visual = CarController.Instance.currentVisual;
        gunTransform = visual.gunAnim?.Node;
        firePos = visual.firePosTransform;

        hasEquipment = false;
        if (HasEquipment)
            CheckEquipment();

        CalculateUpgrade();
        StartAction();
    }

    public virtual void CheckEquipment()
    {
        hasEquipment = Inventory.IsEquipped(linkedEquipment);
        equipmentEffectValue = Inventory.EquippedValue(linkedEquipment);
    }

    public virtual void AddLevel()
    {
        currentLevel = Math.Min(currentLevel + 1, HighestLevel);
        CalculateUpgrade();
    }

    /// <summary>Rebuilds the configuration from the table and the strings of every level reached.</summary>
    public virtual void CalculateUpgrade()
    {
        useConfig = new ActiveSkillConfig();
        (IsEvoleSkill ? evoleConfig : baseConfig).CoppyTo(useConfig);
        for (var level = 2; level <= currentLevel; level++)
        {
            foreach (var (key, value) in Helper.GetSubStats(LevelUpConfig[level]))
                AddUpgrade(key, value);
        }

        OnAddUpgrade();
    }

    /// <summary>Applies one pair of a level string. An unknown key adds projectiles.</summary>
    public virtual void AddUpgrade(string key, string value)
    {
        Helper.TryToEnum(key, out ELevelUpEffect effect);
        var amount = Helper.ParseFloat(value);
        switch (effect)
        {
            case ELevelUpEffect.Add_Projectile: useConfig.BaseBulletNumb += (int)amount; break;
            case ELevelUpEffect.Reduce_Cooldown: useConfig.BaseCooldown -= amount; break;
            case ELevelUpEffect.Increase_Damage: useConfig.BaseDamage += amount; break;
            case ELevelUpEffect.Increase_Projectile_Speed: useConfig.BaseBulletSpeed += amount; break;
            case ELevelUpEffect.Increase_Effect_Radius: useConfig.BaseAreaScale += amount; break;
            case ELevelUpEffect.Increase_Effect_Duration: useConfig.BaseDuration += amount; break;
            case ELevelUpEffect.Increase_Hit_Per_Sec: useConfig.BaseHitPerSec += amount; break;
            case ELevelUpEffect.Increase_Number_Of_Effect: useConfig.BaseHitEffect += (int)amount; break;
            case ELevelUpEffect.Increase_Push_Back_Force: useConfig.PushBackForce += amount; break;
        }
    }

    /// <summary>Works out every effective number from scratch.</summary>
    public virtual void OnAddUpgrade()
    {
        var player = Player.Instance;
        baseBulletNumb = useConfig.BaseBulletNumb + player.ProjectileAdd;
        baseCooldown = Raised(useConfig.BaseCooldown, -player.CooldownReduction);
        CheckDamge();
        baseBulletSpeed = Raised(useConfig.BaseBulletSpeed, player.BulletSpeedIncrease);
        baseAreaScale = Raised(useConfig.BaseAreaScale, player.AreaEffectIncrease);
        baseDuration = Raised(useConfig.BaseDuration, player.EffectDurationIncrease);
        baseHitPerSec = Raised(useConfig.BaseHitPerSec, player.CooldownReduction);
        baseHitEffect = useConfig.BaseHitEffect + player.ProjectileAdd;
        pushBackForce = Raised(useConfig.PushBackForce, player.PushBackForceIncrease);

        // The chips strengthen every skill, linked to them or not.
        baseAreaScale += Inventory.EquippedValue(EBaseEquipment.Watcher_Chip);
        baseBulletNumb += (int)Inventory.EquippedValue(EBaseEquipment.Core_Chip);

        static float Raised(float value, float percent) => value * (percent + 100) / 100;
    }

    public void CheckDamge() => baseDamage = Player.Instance.AttackDamage * useConfig.BaseDamage / 100;

    /// <summary>Ends the skill for good. Bullets in flight are not recalled.</summary>
    public virtual void Dispose()
    {
        Initilized = false;
        Stop();
        SkillController.Instance.OnAddUpgrade -= OnAddUpgrade;
        currentLevel = 0;
        Node.Destroy();
    }

    /// <summary>Acts at once and, if the skill has a cool-down, keeps on acting.</summary>
    public virtual void StartAction()
    {
        stopped = false;
        ExcuteSkill();
        if (baseCooldown > 0)
            ArmCooldown();
    }

    public virtual void OnTimer()
    {
        ExcuteSkill();
        ArmCooldown();
    }

    /// <summary>One attack.</summary>
    public abstract void ExcuteSkill();

    /// <summary>Ends an attack in progress.</summary>
    public virtual void StopMiniObserve() => miniDisposables.Clear();

    public virtual void Stop()
    {
        stopped = true;
        StopMiniObserve();
        StopRoutines();
        disposables.Clear();
    }

    public virtual Vector2 GetTarget() => Player.Instance.Target;

    /// <summary>Hands the effective numbers to a freshly spawned bullet, which sets off inside this call.</summary>
    public virtual void InitBullet(PlayerBullet bullet) =>
        bullet.InitBullet(baseDamage, pushBackForce, baseBulletSpeed, Reach, baseAreaScale, baseDuration, TickInterval);

    protected override void OnDestroyed() => Stop();

    void ArmCooldown()
    {
        // The attack itself can stop the skill: it may kill an enemy whose death blast kills the vehicle.
        if (stopped)
        {
            Stop();
            return;
        }

        disposables.Clear();
        disposables.After(baseCooldown, onTimer);
    }
}
