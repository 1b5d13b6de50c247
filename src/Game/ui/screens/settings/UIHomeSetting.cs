/*
 * Wires three buttons to the player's settings and shows each as an on or an off image. A toggle
 * changes the setting through Player, then SetIcon reads the three back, so the images follow
 * Player's values rather than a copy kept here.
 */
namespace VQ.UI;

/// <summary>The settings popup: music, sound and vibration.</summary>
public class UIHomeSetting : UIBase
{
    public required Button MusicButton;
    public required Button SoundButton;
    public required Button VibrateButton;
    public required Image msBtnOn;
    public required Image msBtnOff;
    public required Image sbtnOn;
    public required Image sbtnOff;
    public required Image vbtnOn;
    public required Image vbtnOff;

    public override void InitUI()
    {
        listeners.OnClick(SoundButton, ToggleSound);
        listeners.OnClick(VibrateButton, ToggleVibratrion);
        listeners.OnClick(MusicButton, ToggleMusic);
        SetIcon();
    }

    public void SetIcon()
    {
        ShowSwitch(msBtnOn, msBtnOff, Player.Instance.GetMusicSetting());
        ShowSwitch(sbtnOn, sbtnOff, Player.Instance.GetSoundSetting());
        ShowSwitch(vbtnOn, vbtnOff, Player.Instance.GetVibrateSetting());
    }

    public void ToggleSound()
    {
        Player.Instance.ToggleSoundSetting();
        SetIcon();
    }

    public void ToggleMusic()
    {
        Player.Instance.ToggleMusicSetting();
        SetIcon();
    }

    public void ToggleVibratrion()
    {
        Player.Instance.ToggVibrateSetting();
        SetIcon();
    }

    /// <summary>
    /// Pairs with the wiring in InitUI; a listener left over from an earlier opening would flip the
    /// setting a second time on one click.
    /// </summary>
    protected override void OnDisabled() => listeners.Clear();

    static void ShowSwitch(Image on, Image off, bool isOn) => (on.Node.Active, off.Node.Active) = (isOn, !isOn);
}
