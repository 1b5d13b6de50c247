namespace VQ.UI;

/// <summary>Offers a revive after the vehicle's death, until its countdown runs out.</summary>
public class UIDie : UIBase
{
    public const float StepSeconds = 1.1f;

    public required Node buttonFreeRive;
    public required Node buttonRivaAds;
    public required Label textCountDown;
    public int CountDown = 9;

    int countDown;
    Routine? counting;

    public override void InitUI()
    {
        buttonFreeRive.Active = Player.Instance.RevivalCount > 0;
        buttonRivaAds.Active = !buttonFreeRive.Active;
        counting?.Stop();
        counting = Run(IECountDown());
    }

    public override void AfterHideAction() => IsControllTimeScale = true;

    /// <summary>Turning the offer down is this popup's way to close.</summary>
    public override void OnBackKey() => OnCloseClicked();

    public void OnClicked()
    {
        counting?.Stop();
        Player.Instance.Revival();
        Hide();
    }

    public void OnClickAds() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_Revive");

    public void OnCloseClicked()
    {
        counting?.Stop();

        // The end-of-run popup takes over the freeze, which this one's close must then not lift.
        IsControllTimeScale = false;
        GameplayManager.Instance.ShowPopupEndGame(false);
        Hide();
    }

    void OnVideoWatched()
    {
        // The player may have given up while the video's result was awaited.
        if (IsInited)
            OnClicked();

        GameplayManager.Instance.OnAdsInterShow();
    }

    IEnumerator<Wait> IECountDown()
    {
        for (countDown = CountDown; countDown > 0; countDown--)
        {
            textCountDown.SetNumber(countDown);
            yield return Wait.RealSeconds(StepSeconds);
        }

        while (SDKQLManager.Instance.AdsManager.IsShowingAdReward)
            yield return Wait.Frame;

        OnCloseClicked();
    }
}
