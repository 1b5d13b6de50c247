/*
 * Runs the home screen: zone choice, coins, upgrades, notices and the buttons that open other
 * screens. InitUI draws everything once and subscribes to coin, zone and timer events, whose
 * handlers then keep their own part current until AfterHideAction clears them. Update moves the
 * player's vehicle each frame, as moveUI from the last zone change decides. ActionAfterShow holds
 * back the play button for a moment.
 */
using System.Globalization;

namespace VQ.UI;

/// <summary>The screen between runs, with the vehicle driving over the selected zone behind it.</summary>
public partial class UiHome : UIBase, IUpdate
{
    const float PlayDelaySeconds = 2;
    const float TutorialHintSeconds = 2;
    const float CountUpSeconds = 1;
    const int LastPromotedTowerLevel = 40;
    const int TesterCoins = 1_000_000;

    static readonly Vector2 UpgradePanelPlace = new(0, 135);
    static readonly Vector2 ParkingPlace = new(0, 1);

    public required UiGlobalUpgradeItem[] upgradeItems;
    public required Label textCoins;
    public required Label textZone;
    public required Button SettingButton;
    public required Button PlayButton;
    public required Button SelectCarButton;
    public required Button NextZoneButton;
    public required Button PreviousZoneButton;
    public required Button LuckyWheelButton;
    public required Button ShopButton;
    public required Button buttonMoreGame;
    public required Button DailyLoginButton;
    public required Box upgradePanel;
    public required Node luckyWheelNoti;
    public required Node dailyLoginNoti;
    public required Node shopNoti;
    public required Node vehicleNoti;
    public required float uiPlayerMoveSpeed;
    public required Label txtLevel;
    public required Box expScale;
    public required float expMaxLength;
    public required Node btnTowerMode;
    public required Label txtTowerCooldown;

    Tween tween;
    /// <summary>
    /// While set, StartCamapaign ignores taps on play.
    /// </summary>
    bool delay;
    bool moveUI;
    /// <summary>
    /// The number on the label at this moment, which during a count is not yet the player's
    /// balance.
    /// </summary>
    int shownCoins;

    public override void InitUI()
    {
        // Called by hand because the event only reports later changes; it also gives moveUI its
        // value for Update.
        OnChangeZone();
        foreach (var item in upgradeItems)
            item.InitUI();

        // Written without a count, and sets shownCoins as the starting point of the next one.
        ShowCoins(Player.Instance.currentCoin);
        listeners.On(Constant.ON_COINS_CHANGE, OnChangeCoin);
        listeners.On(Constant.ON_CHANGE_ZONE, OnChangeZone);
        listeners.On(Constant.TIMER_TICK_EVENT, OnTick);
        // Fills the notices now instead of leaving them stale until the first timer tick.
        OnTick();
        WireButtons();
        buttonMoreGame.Node.Active = RemoteConfigReader.GetBoolConfig("ActiveMoreGames", false);
        upgradePanel.Offset = UpgradePanelPlace;
        ResolutionManager.Instance.ZoomInUiPanel();
        CheckPopup();

        var account = PlayerProgressController.Instance;
        txtLevel.Text = $"Level {account.CurrentLevel}";
        // Only the width changes: a ratio of 0.25 with a full length of 400 gives 100.
        expScale.Size = expScale.Size with { X = expMaxLength * account.CurrentExpRaitio };
        btnTowerMode.Active = TowerController.Instance.IsActiveEvent;
    }

    public override void ActionAfterShow()
    {
        if (GameplayManager.Instance.CurrentGameplayType == GameType.Tutorial)
            After(TutorialHintSeconds, () => Events.Emit(Constant.TUT_ON_UI_INIT_DONE));

        delay = true;
        // The flag drops two seconds after the screen has been shown.
        After(PlayDelaySeconds, () => delay = false);
    }

    public override void AfterHideAction() => listeners.Clear();

    public void Update()
    {
        var vehicle = Player.Instance;
        // The speed is per second: 3 with a frame of 0.02 seconds adds 0.06 to Y. With moveUI off,
        // the vehicle is put back on the parking place every frame.
        vehicle.Position = moveUI ? vehicle.Position + new Vector2(0, uiPlayerMoveSpeed * Clock.Delta) : ParkingPlace;
    }

    public void StartCamapaign()
    {
        if (!delay)
            GameplayManager.Instance.StartGame(GameType.Campaign);
    }

    public void NextZone() => Player.Instance.NextLevel();

    public void PreviousZone() => Player.Instance.PreviousLevel();

    public void OpenSetting() => UIManager.Instance.OpenHomeSetting();

    public void OpenSlectCarPopup() => UIManager.Instance.OpenSelectCarPopup();

    public void OpenLuckyWheel() => UIManager.Instance.OpenPopupLuckyWheel();

    public void OpenPopupShop() => UIManager.Instance.OpenPopupShop();

    public void OpenPopupMoreGame() => UIManager.Instance.OpenPopupMoreGames();

    public void OpenPopupdailyLogin() => UIManager.Instance.OpenPopupDailyLogin();

    public void OpenPopupChallenge() => UIManager.Instance.OpenPopupChallenger();

    public void OpenPopupRate() => UIManager.Instance.OpenPopUpRate();

    public void OpenTowerPopup()
    {
        // The event may have ended while its tile is still on screen, so it is checked again at
        // the tap.
        if (TowerController.Instance.IsActiveEvent)
            UIManager.Instance.OpenPopupPromoteTower();
    }

    public void HackCoin() => Player.Instance.AddCoin(TesterCoins);

    public void HackLevel() => Player.Instance.HackLevel();

    static string LayoutName(EMapType layout) => layout switch
    {
        EMapType.EndlessWord => "INFINITE WORLD",
        EMapType.DeadBox => "DEAD BOX",
        EMapType.Bridge => "ENDLESS BRIDGE",
        _ => "",
    };

    static void CheckPopup()
    {
        // At most one popup opens. The rating comes first and returns before the tower promotion
        // is marked as shown, which leaves that promotion for a later opening.
        if (PlayerProgressController.Instance.CurrentLevel > 1 && UIManager.Instance.CanShowRate)
        {
            UIManager.Instance.OpenPopUpRate();
            return;
        }

        // The local day is part of the key, so each day starts unmarked. The invariant culture
        // keeps the date's form the same whatever language the device uses.
        var promotedToday = $"{Constant.PACKAGE_ID}_promoted_Tower{Clock.LocalNow.ToString("d", CultureInfo.InvariantCulture)}";
        if (Player.Instance.playerData.maxMapUnlock > 1 && !Prefs.Has(promotedToday)
            && TowerController.Instance is { IsActiveEvent: true, CurrentLevel: <= LastPromotedTowerLevel })
        {
            Prefs.SetBool(promotedToday, true);
            UIManager.Instance.OpenPopupPromoteTower();
        }
    }

    void WireButtons()
    {
        listeners.OnClick(SettingButton, OpenSetting);
        listeners.OnClick(PlayButton, StartCamapaign);
        listeners.OnClick(SelectCarButton, OpenSlectCarPopup);
        listeners.OnClick(NextZoneButton, NextZone);
        listeners.OnClick(PreviousZoneButton, PreviousZone);
        listeners.OnClick(LuckyWheelButton, OpenLuckyWheel);
        listeners.OnClick(ShopButton, OpenPopupShop);
        listeners.OnClick(buttonMoreGame, OpenPopupMoreGame);
        listeners.OnClick(DailyLoginButton, OpenPopupdailyLogin);
    }

    void OnChangeZone()
    {
        var player = Player.Instance;
        var zone = player.CurrentMap;
        MapController.Instance.LoadMap();
        var spawner = DataManager.Instance.dataZoneMultiplier.GetMapSpawner(zone);
        // Three lines, of which the last is empty unless the zone is a boss attack.
        textZone.Text = $"ZONE {zone}\n{LayoutName(spawner.mapType)}\n{(spawner.isBossAttack ? "BOSS ATTACK" : "")}";
        // In a DeadBox zone the vehicle stands still.
        moveUI = spawner.mapType != EMapType.DeadBox;
        // Each arrow shows only while there is a zone to go to in its direction.
        NextZoneButton.Node.Active = player.CanNextLevel();
        PreviousZoneButton.Node.Active = player.CanPreviousLevel();
    }

    void OnTick()
    {
        var record = Player.Instance.playerData;
        luckyWheelNoti.Active = record.IsFreeLuckyWheel();
        // One available video offer out of the four is enough to light the shop's notice.
        shopNoti.Active = record.CanAdsChest1() || record.CanAdsChest2() || record.CanAdsCoin1() || record.CanAdsCoin2();
        dailyLoginNoti.Active = !record.IsReceivedToDayGift();
        vehicleNoti.Active = CarController.Instance.CheckNotiAds();
        ShowTowerCooldown();
        // Nothing is assigned when there is no hackObj.
        hackObj?.Active = Constant.IS_TESTER_TARSK;
    }

    /// <summary>Also written when the event opens, since the next tick may be far off behind an ad or a frozen clock. The
    /// tile stays until the screen opens again, so an event that closes meanwhile says so.</summary>
    public void ShowTowerCooldown() => txtTowerCooldown.Text = TowerController.Instance.GetTimeCooldownEvent() is { } left
        ? $"Time End:\n{left}"
        : Helper.GetTranslation("tower_tile_ended");

    void OnChangeCoin()
    {
        // The old count is stopped first, or two would write the label at once. The new one starts
        // from shownCoins: cut off at 120 on the way to 200, it goes on from 120.
        tween.Kill();
        tween = CountUp.Start(this, shownCoins, Player.Instance.currentCoin, CountUpSeconds, ShowCoins);
        // A new balance can change what is affordable, so each item chooses again between its coin
        // and video look.
        foreach (var item in upgradeItems)
            item.OnUpgradeChange();
    }

    /// <summary>
    /// The field is set with the label, which lets an interrupted count continue without a jump.
    /// </summary>
    void ShowCoins(int coins) => textCoins.SetNumber(shownCoins = coins);
}
