namespace VQ.Content;

/// <summary>The developer's ad panel. No screen opens it: put it on a canvas to try the ad calls by hand.</summary>
public static class DemoAdsLayout
{
    public static DemoAds Build(Box parent)
    {
        var panel = parent.Panel(0, 0, 560, 640);
        var demo = panel.Add(new DemoAds());
        (string Name, Action Handler)[] calls =
        [
            ("Rewarded video", demo.ShowRewardedVideo),
            ("Interstitial", demo.ShowInterstitial),
            ("Show banner", demo.ShowBanner),
            ("Hide banner", demo.HideBanner),
            ("Rewarded interstitial", demo.ShowRewardedInterstitial),
        ];
        foreach (var (row, (name, handler)) in calls.Index())
            panel.Button(name, Paint.Violet, 0, 220 - 110 * row, 460).OnClick(handler).Face().Text = name;

        return demo;
    }
}
