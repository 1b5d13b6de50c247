/*
 * Puts short-lived feedback over the screens: toasts, a flash and a shower of coins. Each toast
 * method hands its text popup a duration or leaves it up until dismissed; the popup stops its
 * running fades when shown again, so repeated calls restart a toast and do not stack. The flash
 * and the coins run as routines spread over several frames.
 */
namespace VQ.Manager;

public partial class UIManager
{
    /// <summary>
    /// This is how long a toast takes to fade out, not a pause at full strength, because
    /// UITextPopup.Show passes it on to Fade.
    /// </summary>
    const float ToastSeconds = 1.5f;
    const float WarningSeconds = 4;
    const float FlashInSeconds = 0.1f;
    const float FlashOutSeconds = 0.3f;
    const int FlyingCoins = 30;
    const float CoinIntervalSeconds = 0.02f;
    const float CoinFlightSeconds = 0.5f;
    const float CoinStartRadius = 30;
    const float CoinEndRadius = 20;

    public required Image flashImage;
    public required UITextPopup textNotEnoughtCoin;
    public required UITextPopup textNoInternet;
    public required UITextPopup textNoAds;

    /// <summary>Says that progress could not be saved.</summary>
    public required UITextPopup textNotSaved;

    /// <summary>Says that no browser opened, and gives the address until the player clicks it away.</summary>
    public required UITextPopup textNoBrowser;

    /// <summary>The toast that says whatever <see cref="ShowText"/> is given.</summary>
    public required UITextPopup textMessage;

    public required PoolingObject coinPrfs;
    public required Box coinIconTransform;

    public void ShowTextNotEnoughCoin() => textNotEnoughtCoin.Show(ToastSeconds);

    public void ShowTextNoInternet() => textNoInternet.Show(ToastSeconds);

    public void ShowTextNoAds() => textNoAds.Show(ToastSeconds);

    public void ShowTextNotSaved() => textNotSaved.Show(WarningSeconds);

    public void ShowTextNoBrowser(string link)
    {
        textNoBrowser.text.Text = Helper.Format(Helper.GetTranslation("toast_no_browser"), link);
        textNoBrowser.ShowUntilDismissed();
    }

    /// <summary>
    /// Id 0 tells of no internet and 1 of no ads; any other id shows nothing.
    /// </summary>
    public void ShowTextAds(int id)
    {
        if (id == 0)
            ShowTextNoInternet();
        else if (id == 1)
            ShowTextNoAds();
    }

    public void ShowText(string text)
    {
        textMessage.text.Text = text;
        textMessage.Show(ToastSeconds);
    }

    public void FlashScreen() => Run(IEFlash());

    public void PlayFxCoin(Node startRect) => Run(IEFlyCoins(startRect));

    public void TestFxCoin() => PlayFxCoin(safeArea);

    IEnumerator<Wait> IEFlash()
    {
        flashImage.FadeTo(1, FlashInSeconds);
        // Waits out the fade-in before the opposite fade starts; the whole flash takes about 0.1 +
        // 0.3 = 0.4 seconds.
        yield return Wait.RealSeconds(FlashInSeconds);
        flashImage.FadeTo(0, FlashOutSeconds);
    }

    IEnumerator<Wait> IEFlyCoins(Node startRect)
    {
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.coinMultiSfx);
        for (var i = 0; i < FlyingCoins; i++)
        {
            // With 30 coins 0.02 seconds apart, the last one leaves after about 0.6 seconds and
            // lands about 0.5 seconds later.
            yield return Wait.Seconds(CoinIntervalSeconds);

            // The coin starts under the counter already: the popup that it comes from may have closed by now.
            var coin = Helper.Spawn(coinPrfs, Vector2.Zero, 0, coinIconTransform);
            var box = (Box)coin.Node;
            box.Scale = 1;
            // The start is read again for each coin, so a moving node is followed; the coins
            // scatter up to 30 units around it.
            box.Position = startRect.Position + Rng.Decor.InUnitCircle * CoinStartRadius;
            box.OffsetTo(Rng.Decor.InUnitCircle * CoinEndRadius, CoinFlightSeconds).Eased(Ease.OutCubic).OnDone(coin.Despawn);
        }
    }
}
