/*
 * Draws the skills and sound marks on opening and lets the player resume or give up. Giving up
 * takes two steps: GoHomeClicked opens the question, and OnQuitClicked sets giveUp and hides.
 * AfterHideAction then reads giveUp, so the end-of-run popup comes up once this one has closed.
 */
namespace VQ.UI;

/// <summary>The pause popup: the run's skills, the sound switches, and the way to give up.</summary>
public class UIPauseInGame : UIBase
{
    public required UIPauseSkillContent[] skillContents;
    public required Node IconSoundOff;
    public required Node IconMusicOff;
    public required Node IconVibrationOff;
    public required Node IconHome;
    public required StateAnimator popupConfirmAnim;

    bool giveUp;
    bool confirming;

    public override void InitUI()
    {
        InitSound();
        foreach (var content in skillContents)
            content.InitUI();

        listeners.On(Constant.ON_SOUND_SETTING_CHANGE, InitSound);
        // Cleared on each opening, or an earlier give-up would end the run when this pause closes.
        giveUp = confirming = false;
    }

    /// <summary>The question, when it is asked, is the topmost: the key takes it back and leaves the pause open.</summary>
    public override void OnBackKey()
    {
        if (!confirming)
        {
            Hide();
            return;
        }

        OnReturnClicked();
        HoldBackKey();
    }

    public override void AfterHideAction()
    {
        if (giveUp)
            GameplayManager.Instance.ShowPopupEndGame(false);
    }

    /// <summary>
    /// The icons mark a switch that is off, hence the negations. This also runs as the listener of
    /// ON_SOUND_SETTING_CHANGE, and the toggles below leave the redrawing to it.
    /// </summary>
    public void InitSound()
    {
        IconSoundOff.Active = !Player.Instance.GetSoundSetting();
        IconMusicOff.Active = !Player.Instance.GetMusicSetting();
        IconVibrationOff.Active = !Player.Instance.GetVibrateSetting();
    }

    public void ToggleSound() => Player.Instance.ToggleSoundSetting();

    public void ToggleMusic() => Player.Instance.ToggleMusicSetting();

    public void ToggVibration() => Player.Instance.ToggVibrateSetting();

    public void Continute() => Hide();

    public void GoHomeClicked()
    {
        confirming = true;
        popupConfirmAnim.Play(openAnim);
    }

    public void OnReturnClicked()
    {
        confirming = false;
        popupConfirmAnim.Play(closeAnim);
    }

    public void OnQuitClicked()
    {
        giveUp = true;
        Hide();
    }

    protected override void OnDisabled() => listeners.Clear();
}
