/*
 * Shows a run's clock, coins, kills, level and zone, and forwards the pause and the win effects.
 * InitUI subscribes to game events and resets the labels by hand; from then on the handlers copy
 * values from GameplayManager as events arrive, while Update polls the enemy count and releases
 * banked experience. OnDisabled drops the subscriptions, so a new opening needs InitUI again.
 */
namespace VQ.UI;

/// <summary>The display over a run. It owns the experience bar, and so decides when a level is reached.</summary>
public partial class UIInGame : UIBase, IUpdate
{
    public required Label textCount;
    public required Label textCoin;
    public required Label textKill;
    public required Label textLevel;
    public required Label textZone;
    public required Label textCountEnemy;
    public required CurrentSkillBar skillBar;
    public required Node towerProgress;
    public required Box towerProgressScale;
    public required float towerProgressStartWidth;
    public required ParticleEmitter particleFireWork;

    static GameplayManager Game => GameplayManager.Instance;

    public override void InitUI()
    {
        listeners.On(Constant.ON_COINS_CHANGE_IN_GAME, OnCoinChange);
        listeners.On(Constant.GAME_TICK_EVENT, OnTick);
        listeners.On(Constant.ON_ENEMY_DIE, OnEnemyKill);
        listeners.On(Constant.ON_RECEVICE_EXP, OnReceiveExp);
        listeners.On(Constant.ON_SKILL_CHANGE, InitSkillBar);

        ResetExperience();
        textLevel.Text = "LV.1";
        textCount.Text = "00:00";
        textCoin.Text = textKill.Text = "0";
        textZone.Text = Game.CurrentGameplayType switch
        {
            GameType.Tower => $"{TowerController.Instance.CurrentLevel}F",
            GameType.Endless => "Endless",
            _ => $"Zone {Game.CurrentMap}",
        };
        skillBar.InitUI();
        towerProgress.Active = Game.CurrentGameplayType == GameType.Tower;
        ShowTowerProgress(0);
        StopWarning();
        itemBG.Node.Active = false;
    }

    public override void AfterHideAction()
    {
        StopWarning();
        equipmentFlyDispose.Clear();
        // Killed rather than completed: completing the growth would arm a new timer in the group
        // just cleared.
        itemRect.KillTweens();
    }

    public void Update()
    {
        textCountEnemy.SetNumber(EnemySpawner.Instance.CurrentEnemy);
        // LevelUp sets cachedFrame, and the bank waits until the state is Gameplay again, so
        // banked gains cannot bring the next level-up while the last one is still being handled.
        if (cachedFrame && Game.State == GameState.Gameplay)
            ReleaseBankedExp();
    }

    public void InitSkillBar() => skillBar.InitUI();

    public void OnClick() => PauseGame();

    public void PauseGame() => UIManager.Instance.PauseGame();

    public void FxWinGame()
    {
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.winSfx);
        particleFireWork.Play();
    }

    protected override void OnDisabled() => listeners.Clear();

    void OnTick()
    {
        textCount.Text = Helper.ConvertTimer(Game.CurrentTimePlay);
        if (Game.CurrentGameplayType == GameType.Tower)
            ShowTowerProgress(EnemySpawner.Instance.towerTimeRatio);
    }

    /// <summary>
    /// The bar's width is its start width times the ratio: with a start width of 200, 0.25 gives
    /// 50, and a ratio above 1 stays at 200.
    /// </summary>
    void ShowTowerProgress(float ratio) =>
        towerProgressScale.Size = towerProgressScale.Size with { X = towerProgressStartWidth * Math.Min(ratio, 1) };

    void OnEnemyKill() => textKill.SetNumber(Game.CurrentKillCount);

    void OnCoinChange() => textCoin.SetNumber(Game.CurrentCoinCount);
}
