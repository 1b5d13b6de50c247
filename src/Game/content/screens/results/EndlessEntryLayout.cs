/*
 * Builds the popup from which the player enters the endless mode, by a key or by a video. The
 * popup object takes the button nodes and the value labels as it is created. The buttons get its
 * methods as click handlers, so they can be wired only after it exists.
 */
namespace VQ.Content;

/// <summary>The entry to the endless mode, with the player's records and keys.</summary>
public static class EndlessEntryLayout
{
    public static UIPopupEndless Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Endless", "endless_entry_title", 640, 940, Paint.Red);
        var body = frame.Body;
        Posters.Endless(body, 0, 246);
        body.Paragraph(0, 48, 500, 76, 28).Saying("endless_entry_rules");
        var (key, video) = body.Alternatives(
            ("Endless with key", Paint.Green), ("Endless with video", "endless_entry_video"), -366, 580, 112);
        key.Titled("endless_entry_key", "ui/icon_key");

        var popup = frame.HostAtHome(new UIPopupEndless
        {
            buttonAds = video.Node,
            buttonKeys = key.Node,
            textTimer = Line(body, "ui/icon_clock", "endless_entry_time", -46),
            textKill = Line(body, "ui/icon_skull", "endless_entry_kills", -138),
            textKeyCount = Line(body, "ui/icon_key", "endless_entry_keys", -230),
        });
        key.OnClick(popup.OnKeyClick);
        video.OnClick(popup.OnAdsClick);
        popup.hackObj = body.TesterButtons(-180, 350, ("+Key", popup.HackKey));
        return popup;
    }

    /// <summary>
    /// Builds one row with a fixed icon and caption, and returns just the value label on its right,
    /// the part that the popup keeps.
    /// </summary>
    static Label Line(Box body, string icon, string key, float y)
    {
        var well = body.Inset(0, y, 552, 82);
        well.Icon(icon, -218, 1, 58);
        well.Caption(key, -64, 1, 220, 40, 30).Aligned(Anchors.Left).Tinted(Palette.Pale);
        return well.Text(150, 1, 180, 48, 40).Aligned(Anchors.Right).Tinted(Palette.Cream);
    }
}
