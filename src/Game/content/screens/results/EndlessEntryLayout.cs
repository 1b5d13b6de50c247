namespace VQ.Content;

/// <summary>The entry to the endless mode, with the player's records and keys.</summary>
public static class EndlessEntryLayout
{
    public static UIPopupEndless Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Endless", "endless_entry_title", 620, 820, Paint.Red);
        var body = frame.Body;
        body.Showpiece("ui/endless", 240, 330, Palette.Gold);
        body.Paragraph(0, 104, 500, 76, 28).Saying("endless_entry_rules");
        var key = body.Button("Endless with key", Paint.Green, 0, -306, 400, 112).Titled("endless_entry_key", "ui/icon_key");
        var video = body.VideoButton("Endless with video", "endless_entry_video", 0, -306, 400, 112);

        var popup = frame.HostAtHome(new UIPopupEndless
        {
            buttonAds = video.Node,
            buttonKeys = key.Node,
            textTimer = Line(body, "ui/icon_clock", "endless_entry_time", 6),
            textKill = Line(body, "ui/icon_skull", "endless_entry_kills", -86),
            textKeyCount = Line(body, "ui/icon_key", "endless_entry_keys", -178),
        });
        key.OnClick(popup.OnKeyClick);
        video.OnClick(popup.OnAdsClick);
        popup.hackObj = body.TesterButtons(-200, 290, ("+Key", popup.HackKey));
        return popup;
    }

    static Label Line(Box body, string icon, string key, float y)
    {
        var well = body.Inset(0, y, 530, 82);
        well.Icon(icon, -218, 1, 58);
        well.Caption(key, -64, 1, 220, 40, 30).Aligned(Anchors.Left).Tinted(Palette.Pale);
        return well.Text(150, 1, 180, 48, 40).Aligned(Anchors.Right).Tinted(Palette.Cream);
    }
}
