namespace VQ.UI;

/// <summary>Coins for a video; the more zones are unlocked, the more coins.</summary>
public class ShopCoinItem : ShopOffer
{
    /// <summary>Whether this is the first offer, with the short cool-down.</summary>
    public bool isCoin1;

    public int valueCoin;
    public required Image iconCoin;
    public required Label txtValueCoin;
    public required Node adsOn;

    int Coins => Saturating.Multiply(valueCoin, Record.maxMapUnlock);

    public void InitUI()
    {
        ShowCooldown(adsOn, isCoin1 ? Record.CountDownCoin1() : Record.CountDownCoin2());
        txtValueCoin.SetNumber(Coins);
    }

    public void OnClickAds() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_shopCoin1");

    void OnVideoWatched()
    {
        UIManager.Instance.PlayFxCoin(iconCoin.Node);
        if (isCoin1)
            Record.nextCoin1 = Clock.UtcNow.AddHours(Constant.COIN1_COOLDOWN);
        else
            Record.nextCoin2 = Clock.UtcNow.AddHours(Constant.COIN2_COOLDOWN);

        Player.Instance.AddCoin(Coins);
        InitUI();
    }
}
