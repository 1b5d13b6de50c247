/*
 * Plays the launch sequence under a cover and records the player's answer about consent. IELoading
 * waits for the popup to close, which AnswerConsent does, and only then starts the services.
 */
namespace VQ.UI;

public partial class UiHome
{
    const float CoverSeconds = 2;

    public required Node startScene;
    public required Node gdprPopup;

    bool firstOpen = true;

    /// <summary>The launch: the cover, the question of consent if it was never asked, and the start of the services.</summary>
    public IEnumerator<Wait> IELoading()
    {
        // A later run on the same screen ends here without showing the cover.
        if (!firstOpen)
            yield break;

        firstOpen = false;
        startScene.Active = true;
        yield return Wait.Seconds(CoverSeconds);

        if (!Prefs.Has(Constant.GDPR_SHOWED))
        {
            gdprPopup.Active = true;
            Prefs.SetBool(Constant.GDPR_SHOWED, true);
        }

        // Passes straight through when the popup wasn't opened.
        while (gdprPopup.Active)
            yield return Wait.Frame;

        var started = false;
        SDKQLManager.Instance.InitInfo(() => started = true);
        while (!started)
            yield return Wait.Frame;

        // Together with the first wait, the cover stays for at least 2 + 2 = 4 seconds.
        yield return Wait.Seconds(CoverSeconds);
        startScene.Active = false;
    }

    public void GDPRAccept() => AnswerConsent(true);

    public void GDPRDeny() => AnswerConsent(false);

    public void GDPRLink() => Helper.OpenLink(QuorlenConfig.PrivacyLink);

    void AnswerConsent(bool given)
    {
        SDKQLManager.Instance.AdsManager.SetConsent(given);
        Prefs.SetBool(Constant.CONSENT_SETUP, given);
        gdprPopup.Active = false;
    }
}
