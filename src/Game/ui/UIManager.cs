/*
 * Routes requests to open a screen, from the home menu or from a run, and keeps skill and chest
 * popups from covering an open in-run screen. Screens flagged as gameplay UI enter currentGameUI
 * in UIBase.Show and leave it once they have closed; a popup asked for meanwhile waits in
 * lstDelayShow. Update opens the waiting ones, reports failing saves, answers the back key and
 * watches for the tester switch. Init picks home or tutorial and arms the rating prompt.
 */
namespace VQ.Manager;

/// <summary>Holds every screen, lets the popups of a run take turns and answers the back key.</summary>
public partial class UIManager : Singleton<UIManager>, IUpdate
{
    const int TesterOpenings = 10;
    const float TesterWindowSeconds = 3;
    const float RatePromptSeconds = 5 * 60;
    const int TesterGems = 1000;

    public required UiHome uiHome;
    public required UIHomeSetting uIHomeSetting;
    public required UISelectVehicle uISelectVehicle;
    public required UIPopupEndless popupEndless;
    public required UIInGame uIInGame;
    public required UIPauseInGame uIPauseInGame;
    public required UIPopupEndGame uIPopupEndGame;
    public required UISelectSkill uISelectSkill;
    public required UIPopupOpenChest uIPopupOpenChest;
    public required UIDie uIDie;
    public required UIPopupMoreGames popupMoreGames;
    public required PopupShop popupShop;
    public required PopupLuckyWheel popupLuckyWheel;
    public required PopupDailyLogin popupDailyLogin;
    public required PopupRate popupRate;
    public required PopupEquipmentInfo popupEquipmentInfo;
    public required UIChallenge uIChallenge;
    public required UITowerLevel uITowerLevel;
    public required PopupNewEquipment popupNewEquipment;
    public required PopupPromoteTower popupPromoteTower;
    public required Box safeArea;
    public bool tester;
    public bool playTut;
    public bool canShowRate;

    /// <summary>The open in-run screens, oldest first.</summary>
    public readonly List<UIBase> currentGameUI = [];

    /// <summary>The popups that wait for those to close, first asked first.</summary>
    public readonly List<UIBase> lstDelayShow = [];

    readonly TimerGroup rateUsDespawn = new();
    float hackTimer;
    int hackCounter;
    bool toldNotSaved;

    public bool CanShowRate => canShowRate;

    static bool HasRated => Player.Instance.playerData.rated;

    public void Init()
    {
        currentGameUI.Clear();
        // The flash image has to start invisible, since FlashScreen only fades it in and out.
        flashImage.Tint = Color.Clear;
        // The tutorial starts only when IsPlayTut() is false and playTut is set; every other
        // combination opens the home screen.
        if (Player.Instance.IsPlayTut() || !playTut)
            uiHome.Show();
        else
            GameplayManager.Instance.StartGame(GameType.Tutorial);

        if (HasRated)
            canShowRate = false;
        else
            ArmRatePrompt();
    }

    public void Update()
    {
        ShowNextInQueue();
        WatchSaves();
        if (Device.BackKeyDown)
            GoBack();

        if (!tester)
            WatchTesterSwitch();
    }

    public void StartGame()
    {
        uiHome.Hide();
        uIInGame.Show();
        // Popups still waiting were asked for before this run and would otherwise open in the
        // middle of it.
        lstDelayShow.Clear();
        HideOpenScreens();
    }

    public void ReturnHome()
    {
        HideOpenScreens();
        uIPauseInGame.Hide();
        uIInGame.Hide();
        uiHome.Show();
    }

    public void ShowPopupSelectSkill() => ShowInTurn(uISelectSkill);

    public void ShowPopupOpenChestBoss() => ShowInTurn(uIPopupOpenChest);

    public void ShowPopupEndGame(bool win) => uIPopupEndGame.Show(win);

    public void ShowPopupDie() => uIDie.Show();

    /// <summary>Not over a wreck: the revive popup would open on top, and its close would let the run go on under the pause.</summary>
    public void PauseGame()
    {
        if (Player.Instance.IsAlive)
            uIPauseInGame.Show();
    }

    public void ShowUIIngame() => uIInGame.Show();

    public void Warning(float t) => uIInGame.Warning(t);

    public void OpenSelectCarPopup() => uISelectVehicle.Show();

    public void OpenPopupEndless() => popupEndless.Show();

    public void OpenPopupMoreGames() => popupMoreGames.Show();

    public void OpenPopupShop() => popupShop.Show();

    public void OpenPopupLuckyWheel() => popupLuckyWheel.Show();

    public void OpenPopupDailyLogin() => popupDailyLogin.Show();

    public void OpenPopUpRate() => popupRate.Show();

    public void OpenPopupChallenger() => uIChallenge.Show();

    public void OpenPopupTowerLevel() => uITowerLevel.Show();

    public void OpenPopupPromoteTower() => popupPromoteTower.Show();

    public void OpenHomeSetting()
    {
        uIHomeSetting.Show();
        hackTimer = TesterWindowSeconds;
        hackCounter++;
    }

    public void ShowNewEquipment(Equipment e)
    {
        // Each item gets its own copy, so several can be on screen together. InitUI runs inside
        // Show, before InitEquipment hands over the item, so it cannot rely on having one.
        var popup = popupNewEquipment.Copy(safeArea);
        popup.Show();
        popup.InitEquipment(e);
    }

    public void OnRateUsTimer()
    {
        // Comes round every 5 * 60 = 300 seconds until the player has rated; a rating found here
        // clears the flag and ends the cycle.
        canShowRate = !HasRated;
        if (canShowRate)
            ArmRatePrompt();
    }

    public void SpawnExp()
    {
        for (var i = 0; i < TesterGems; i++)
            Helper.SpawnExp(Helper.GetRandomSpawnPos(), 1);
    }

    void ArmRatePrompt()
    {
        // Drops a timer that is still pending, so arming again restarts the wait and leaves a
        // single timer.
        rateUsDespawn.Clear();
        rateUsDespawn.After(RatePromptSeconds, OnRateUsTimer);
    }

    void ShowInTurn(UIBase popup)
    {
        // Only the queue is checked for duplicates, not the open screens. If the skill popup is
        // open and is asked for twice more, the first request queues it for another showing and
        // the second is dropped.
        if (currentGameUI.Count == 0)
            popup.Show();
        else if (!lstDelayShow.Contains(popup))
            lstDelayShow.Add(popup);
    }

    void ShowNextInQueue()
    {
        if (lstDelayShow.Count == 0 || currentGameUI.Count > 0 || !TimerSystem.Instance.IsNormalGame())
            return;

        // Opens one popup per call. One that enters currentGameUI holds back the rest until it has
        // finished closing.
        lstDelayShow[0].Show();
        lstDelayShow.RemoveAt(0);
    }

    // A screen without an animator leaves the list within the call, so the walk goes over a copy.
    void HideOpenScreens()
    {
        foreach (var screen in currentGameUI.ToArray())
            screen.Hide();
    }

    void GoBack()
    {
        // With nothing open, the key pauses a running game, but not the tutorial. A pause screen
        // that is still animating open has CanBack false, so the same press does not close it
        // again below.
        if (currentGameUI.Count == 0
            && GameplayManager.Instance is { State: GameState.Gameplay, CurrentGameplayType: not GameType.Tutorial })
            PauseGame();

        // Only the newest screen is asked. If it refuses, being in transition or without a back
        // button, the press is not passed to the one beneath; an empty list matches nothing.
        if (currentGameUI is [.., { IsActiveBackButton: true, CanBack: true } top])
            top.OnBackKey();
    }

    void WatchTesterSwitch()
    {
        // Each opening of the home settings sets the timer back to 3 seconds and adds one to the
        // count, so ten openings, each within 3 seconds of the one before, switch the tester on. A
        // longer gap starts the count from zero.
        hackTimer -= Clock.Delta;
        if (hackTimer <= 0)
            hackCounter = 0;
        else if (hackCounter >= TesterOpenings)
            tester = true;
    }

    // While progress is only in memory, a crash would lose it. The player is told once, and again only after a save has
    // succeeded in between; the store tries again with every change.
    void WatchSaves()
    {
        var failing = Prefs.SaveFailing;
        if (failing && !toldNotSaved)
            ShowTextNotSaved();

        // Remembers the state of this frame, so only a change to failing shows the toast: failing,
        // failing, fine, failing gives one at the first and one at the fourth.
        toldNotSaved = failing;
    }
}
