/*
 * Builds the offer with a row of marks, one for each video needed, and a button that leads to
 * PopUpNoAds.OnWatchAds.
 */
namespace VQ.Content;

/// <summary>The offer of a while without ads.</summary>
public static class NoAdsLayout
{
    public static PopUpNoAds Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "No ads offer", "no_ads_title", 600, 800);
        var body = frame.Body;
        body.Showpiece("ui/meta/no_ads", 200, 380, Palette.Cyan);
        body.Caption("no_ads_length", 0, 38, 480, 60, 52).Tinted(Palette.Gold);
        body.Paragraph(0, -36, 490, 80, 28).Saying("no_ads_text");
        body.Picture("ui/bar_back", 0, -164, 320, 36);
        // The query is lazy: the marks are built when the next line spreads it, and a second pass
        // would build them again. The places -160, 0 and 160 are centred for three videos.
        var marks = Enumerable.Range(0, PopUpNoAds.VideosNeeded).Select(i => Mark(body, 160 * (i - 1)));
        var popup = new PopUpNoAds { iconOn = [.. marks] };
        body.VideoButton("Watch for no ads", "no_ads_watch", 0, -304, 340).OnClick(popup.OnWatchAds);
        return frame.HostAtHome(popup);
    }

    static Box Mark(Box body, float x)
    {
        var well = body.Picture("ui/slot", x, -164, 112, 112).Box;
        well.Icon("ui/icon_video", 0, 0, 70).Tinted(Palette.Steel.WithAlpha(0.6f));
        // Slightly larger than the slot, so it covers the grey video icon while shown.
        var lit = well.Picture("ui/button_blue", 0, -2, 116, 120).Box;
        lit.Icon("ui/icon_check", 0, 6, 76);
        return lit;
    }
}
