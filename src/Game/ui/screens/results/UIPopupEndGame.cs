/*
 * Settles a finished run and shows its result. Show stores the outcome, which InitUI needs when it
 * takes stock, compares records, lists the gifts and pays the coins and kills. The single share of
 * coins is thus paid on opening, and DoubleReward adds only what the multiple brings on top. The
 * exits all go through ClosePopup, which ends the run and then shows an interstitial if one is due
 * and no video was rewarded.
 */
namespace VQ.UI;

/// <summary>Closes every run: credits what it earned, shows the result and leads home or into the next one.</summary>
public class UIPopupEndGame : RunResultPopup
{
    public required Node newRecord;
    public required Node buttonPanel;
    public required Image tileBanner;
    public Node? winGlow;
    public required Sprite sprWin;
    public required Sprite sprLose;
    public required Label txtTile;
    public required Label textRecord;
    public required Label texthighest;
    public required Box rewardRect;
    public required Node txtLevelReward;
    public required Node btnXReward;
    public required Node btnNextLevel;
    public required Node btnRetry;
    public required UIGiftElement giftElementPref;

    readonly List<UIGiftElement> lstGiftElement = [];
    List<GiftResource> lstCurrentResource = [];

    public bool isWin { get; private set; }

    public void Show(bool win)
    {
        // Set before the popup is shown, since CheckGift and SettleTower choose buttons and gifts
        // by it.
        isWin = win;
        (txtTile.Text, tileBanner.Sprite) = win ? ("VICTORY", sprWin) : ("FAIL", sprLose);
        winGlow?.Active = win;
        if (!win)
            SoundManager.Instance.PlaySoundFx(SoundManager.Instance.loseSfx);

        Show();
    }

    public override void InitUI()
    {
        // Running the rest again would credit the same run's experience, coins and kills a second
        // time.
        if (IsInited)
            return;

        Prefs.Action("run's credits", () =>
        {
            // Goes first: it sets currentKill, which SettleRecord stores for an endless run, and
            // currentCoin, which PayOut credits.
            TakeStock();
            RewardButton.Active = true;
            SettleRecord(Game.CurrentTimePlay);
            CheckGift();
            PayOut();
        });
    }

    public void CheckGift()
    {
        lstCurrentResource = [.. Game.ListEquipDrop.Select(item => new GiftResource(item))];
        if (Game.KeyDrop > 0)
            lstCurrentResource.Add(new GiftResource(EResource.EndlessKey, "", Game.KeyDrop));

        // The tutorial's script is spent after one run, so the only way on from it is home.
        btnNextLevel.Active = isWin && !IsTutorial;
        btnRetry.Active = !isWin && !IsTutorial;
        // A tower run has no offer to multiply coins, so its buttons need no delay and SettleTower
        // shows them at once. SettleTower also adds the tower's gifts, so this branch must come
        // before the cells are counted and filled.
        btnXReward.Active = Game.CurrentGameplayType != GameType.Tower;
        if (btnXReward.Active)
            Run(IEActiveNoThanks(buttonPanel));
        else
            SettleTower();

        // Cells are added but not removed. With three cells and one gift, the last two get null
        // from ElementAtOrDefault and hide themselves.
        while (lstGiftElement.Count < lstCurrentResource.Count)
            lstGiftElement.Add(giftElementPref.Copy(rewardRect));

        for (var i = 0; i < lstGiftElement.Count; i++)
            lstGiftElement[i].InitResource(lstCurrentResource.ElementAtOrDefault(i), showHightlight: false, received: false);

        txtLevelReward.Active = lstCurrentResource.Count > 0;
    }

    public override void DoubleReward()
    {
        // CountUpToMultiple sets showAds, so a second call for the same run pays nothing.
        if (showAds)
            return;

        // Worked out before the count starts to change currentCoin. PayOut has already credited
        // one share: 120 coins at a multiple of 5 give 480 here, 600 in all, which is the figure
        // the count ends on.
        var extra = Saturating.Add(0, (multiple - 1L) * currentCoin);
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.coinMultiSfx);
        CountUpToMultiple();
        Player.Instance.AddCoin(extra);
    }

    public void OnClickHome() => ClosePopup(nextLevel: false);

    public void OnClickNextLevel() => ClosePopup(nextLevel: true);

    /// <summary>
    /// Makes the same call as OnClickNextLevel; EndGame tells the two apart by isWin.
    /// </summary>
    public void OnClickRetry() => ClosePopup(nextLevel: true);

    public void ClosePopup(bool nextLevel)
    {
        Game.EndGame(isWin, nextLevel);
        BreakUnlessVideoWatched();
    }

    void SettleRecord(int seconds)
    {
        var player = Player.Instance;
        textRecord.Text = Helper.ConvertTimer(seconds);
        switch (Game.CurrentGameplayType)
        {
            case GameType.Campaign:
                // The old record is read before the new one is stored, or no run could show as a
                // new best. With a record of 300 seconds, a run of 320 shows 320 and the mark; a
                // run of 300 only equals it and gets no mark.
                var record = player.playerData.GetRecord(player.CurrentMap);
                ShowRecord($"CHAPTER {player.CurrentMap}", Math.Max(seconds, record), seconds > record);
                if (seconds > record)
                    player.AddRecord(seconds);

                break;
            // The tutorial has no earlier time to compare with, so its own time is shown as the
            // highest and nothing is stored here.
            case GameType.Tutorial:
                (textZone.Text, texthighest.Text, newRecord.Active) = ("", textRecord.Text, true);
                break;
            case GameType.Endless:
                record = player.GetRecordTimeEndless();
                ShowRecord("ENDLESS MODE", record, seconds > record);
                player.AddEndlessRecord(seconds, currentKill);
                break;
            case GameType.Tower:
                var level = TowerController.Instance.CurrentLevel;
                // Only read here; SettleTower stores the new time afterwards, when CheckGift runs.
                record = TowerController.Instance.GetRecord(level);
                ShowRecord($"TOWER {level}F", Math.Max(seconds, record), seconds > record);
                break;
        }
    }

    void ShowRecord(string place, int highest, bool isNew) =>
        (textZone.Text, texthighest.Text, newRecord.Active) = (place, $"HIGHEST : {Helper.ConvertTimer(highest)}", isNew);

    void SettleTower()
    {
        var tower = TowerController.Instance;
        buttonPanel.Active = true;
        tower.SetRecord(Game.CurrentTimePlay);
        // A lost run gets no tower gifts, and its next-level button stays off as CheckGift left
        // it.
        if (!isWin)
            return;

        lstCurrentResource.AddRange(tower.GetGift());
        // Replaces the value that CheckGift set, so that the button also depends on the tower's
        // highest level.
        btnNextLevel.Active = tower.CurrentLevel <= tower.MaxLevelTower;
    }
}
