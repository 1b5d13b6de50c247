namespace VQ.Unit;

/// <summary>The player's vehicle in a run, and the menus' way to the saved record between runs.</summary>
public partial class Player : Singleton<Player>
{
    const float StartSkillDelay = 0.5f;
    const int VideoRevivesPerRun = 1;

    /// <summary>The tower's first level is played in the prize vehicle, as a taste of it.</summary>
    const int TowerTrialLevel = 1;

    /// <summary>Where the weapons aim when no enemy is in range: a fixed point of the world.</summary>
    static readonly Vector2 IdleTarget = new(0, 10);

    public required TankMovement tankMovement;
    public required TankRange tankRange;
    public required HpBarPlayer hpBar;
    public required float baseAbsorbRange;
    public required Node graveStone;
    public required Node shieldInsurance;
    public required Node killZone;

    /// <summary>The look of immortality, unless a skill lends its own.</summary>
    public required Node cachedShieldObj;

    public Action<EVehicleType>? OnCarChange;
    public bool IsInitialize;

    /// <summary>The point that the weapons aim at.</summary>
    public Vector2 Target;

    static GameplayManager Gameplay => GameplayManager.Instance;
    static SoundManager Sound => SoundManager.Instance;
    static CarVisualize Visual => CarController.Instance.currentVisual;

    /// <summary>Builds the player from the saved record: at start-up and after every run.</summary>
    public void Init()
    {
        LoadData();
        CarController.Instance.Init();
        playerStats.SetCar(currentTank);
        playerStats.InitSkill();
        ObjectPooler.Instance.Init();
        MapController.Instance.Init();

        dieing = false;
        graveStone.Active = false;
        shieldObj = cachedShieldObj;
        StopImortal();
        hpBar.Despawn();
        currentHp = MaxHp;
        killZone.Active = false;
        IsInitialize = true;
    }

    public void StartGame()
    {
        var inTower = Gameplay.CurrentGameplayType == GameType.Tower;
        playerStats.SetCar(inTower ? VehicleForTower(TowerController.Instance.CurrentLevel) : playerData.currentVehicle);

        isGetRevieSkill = false;
        revivalCount = TotalRevival;
        revivalSkillCount = 0;
        adsRevieCount = VideoRevivesPerRun;
        isImortal = false;
        dieing = false;
        currentHp = MaxHp;

        tankMovement.Init();
        hpBar.Init();
        StartInsurance();
        Run(IEStartSkill());
    }

    /// <summary>What drives on a tower level: the first one lends the ladder's prize as a trial, the others take the
    /// selected vehicle.</summary>
    public EVehicleType VehicleForTower(int level) => level == TowerTrialLevel ? DataTower.Prize : playerData.currentVehicle;

    public void LevelEnd(bool winCampaign)
    {
        StopRoutines();
        Visual.ResetVisual();
        // The win is normally settled, and stored, when its popup opens; this catches one that was not.
        if (winCampaign)
            playerData.WinCampaign(Gameplay.PlayedZone);

        tankMovement.Stop();
        StopInsurance();
        SaveData();
        Position = Vector2.Zero;
        Init();
    }

    /// <summary>Aims the gun and plays its attack.</summary>
    public void UseWeapon(float attackTime)
    {
        GetTarget();
        CarController.Instance.UseWeapon(attackTime);
    }

    public void GetTarget() => Target = tankRange.GetTarget()?.Position ?? IdleTarget;

    /// <summary>A tester's switch: jumps to a newly unlocked zone.</summary>
    public void HackLevel()
    {
        playerData.UnlockLevel();
        MapController.Instance.LoadMap();
        Events.Emit(Constant.ON_CHANGE_ZONE);
    }

    /// <summary>A tester's switch.</summary>
    public void ToggleKillZone() => killZone.Active = !killZone.Active;

    IEnumerator<Wait> IEStartSkill()
    {
        for (var i = 0; i < StartSkill; i++)
        {
            yield return Wait.Seconds(StartSkillDelay);
            UIManager.Instance.ShowPopupSelectSkill();
        }
    }
}
