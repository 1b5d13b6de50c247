namespace VQ.UI;

/// <summary>What the popups that close a run share: its figures, and the video that multiplies its coins.</summary>
public abstract class RunResultPopup : UIBase
{
    const float MultiplySeconds = 2;

    public required Node RewardButton;
    public required Label textZone;
    public required Label textKillCount;
    public required Label textCoin;
    public required Label textMultiple;

    protected int multiple = 2;
    protected int currentCoin;
    protected int currentKill;
    protected bool showAds;

    protected static GameplayManager Game => GameplayManager.Instance;

    protected static bool IsTutorial => Game.CurrentGameplayType == GameType.Tutorial;

    /// <summary>The shorter the run, the more a video multiplies its coins.</summary>
    public static int CoinMultiple(int seconds) => seconds switch { < 180 => 10, < 300 => 5, < 540 => 3, _ => 2 };

    public void OnClickAds() => Game.ShowRewardedAd(DoubleReward, "rewarded_video_EndGameCoin");

    public abstract void DoubleReward();

    /// <summary>Credits the time played to the account and shows the run's figures.</summary>
    protected void TakeStock()
    {
        KillTweens();
        multiple = CoinMultiple(Game.CurrentTimePlay);
        PlayerProgressController.Instance.AddExp(Game.CurrentTimePlay);
        currentKill = Game.CurrentKillCount;
        textKillCount.SetNumber(currentKill);
        textMultiple.SetNumber(multiple);
        ShowCoins(Game.CurrentCoinCount);
        showAds = false;
    }

    protected void ShowCoins(int coins) => textCoin.SetNumber(currentCoin = coins);

    /// <summary>Withdraws the offer and counts the coins shown up to their multiple.</summary>
    protected void CountUpToMultiple()
    {
        RewardButton.Active = false;
        showAds = true;
        var target = Saturating.Add(0, (long)multiple * currentCoin);
        CountUp.Start(this, currentCoin, target, MultiplySeconds, ShowCoins).RealTime().OnDone(() => blockPanel.Active = false);
    }

    protected void PayOut()
    {
        Prefs.Action("run's pay", () =>
        {
            Player.Instance.AddCoin(currentCoin);
            Player.Instance.AddEnemyKill(currentKill);
        });
    }

    protected void BreakUnlessVideoWatched()
    {
        if (!showAds)
            Interstitials.ShowIfDue();
    }

    /// <summary>Holds back the way out for a moment, so that the offer is seen first.</summary>
    protected static IEnumerator<Wait> IEActiveNoThanks(Node buttons)
    {
        buttons.Active = false;
        yield return Wait.RealSeconds(Constant.TIME_DELAY_NO_THANKS);
        buttons.Active = true;
    }
}
