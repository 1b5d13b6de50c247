namespace VQ.UI;

/// <summary>The way into an endless run: for a key or, without one, for a video.</summary>
public class UIPopupEndless : UIBase
{
    public required Node buttonAds;
    public required Node buttonKeys;
    public required Label textKeyCount;
    public required Label textTimer;
    public required Label textKill;

    public override void InitUI()
    {
        var player = Player.Instance;
        buttonKeys.Active = player.EndlessKeyCount > 0;
        buttonAds.Active = !buttonKeys.Active;
        textKeyCount.SetNumber(player.EndlessKeyCount);
        textTimer.Text = Helper.ConvertTimer(player.GetRecordTimeEndless());
        textKill.SetNumber(player.GetRecordKillEndless());
    }

    public void OnKeyClick()
    {
        Hide();
        Player.Instance.ConsumeKey();
        GameplayManager.Instance.StartGame(GameType.Endless);
    }

    public void OnAdsClick() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_PlayEndless");

    public void HackKey()
    {
        Player.Instance.AddEndlessKey(1);
        InitUI();
    }

    void OnVideoWatched()
    {
        // The result can come late, when another run has begun.
        if (!UIManager.Instance.uiHome.IsInited)
            return;

        Hide();
        GameplayManager.Instance.StartGame(GameType.Endless);
    }
}
