/*
 * Builds the settings popup from three like rows and hands their parts to a UIHomeSetting. No
 * click is connected here: the buttons go over as fields.
 */
namespace VQ.Content;

/// <summary>The three switches of the settings popup.</summary>
public static class SettingsLayout
{
    public static UIHomeSetting Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Settings", "settings_title", 600, 530);
        var music = Switch(frame.Body, "music", 116);
        var sound = Switch(frame.Body, "sound", -14);
        var vibration = Switch(frame.Body, "vibration", -144);
        return frame.HostAtHome(new UIHomeSetting
        {
            MusicButton = music.Button,
            msBtnOn = music.On,
            msBtnOff = music.Off,
            SoundButton = sound.Button,
            sbtnOn = sound.On,
            sbtnOff = sound.Off,
            VibrateButton = vibration.Button,
            vbtnOn = vibration.On,
            vbtnOff = vibration.Off,
        });
    }

    /// <summary>
    /// The setting's name forms the sprite, the text key and the button's name: "music" gives
    /// ui/icon_music, settings_music and "Switch music".
    /// </summary>
    static (Button Button, Image On, Image Off) Switch(Box body, string setting, float y)
    {
        var row = body.Plate(0, y, 520, 116);
        row.Icon($"ui/icon_{setting}", -200, 2, 72);
        row.Caption($"settings_{setting}", -36, 2, 220, 50, 36).Aligned(Anchors.Left);
        // Both pictures take the same place and neither is hidden here, so which one shows is left
        // to UIHomeSetting.
        var (on, off) = (row.Picture("ui/meta/switch_on", 164, 2), row.Picture("ui/meta/switch_off", 164, 2));
        on.Box.Caption("switch_on", -30, 0, 64, 34, 26);
        off.Box.Caption("switch_off", 28, 0, 64, 34, 26).Tinted(Palette.Steel);
        return (row.Tappable($"Switch {setting}"), on, off);
    }
}
