/*
 * Builds the revive popup and connects its three answers, free revive, video revive and refusal,
 * to a UIDie. That object also gets the two revive buttons as nodes and the countdown text, which
 * is added to the dial after the sweep and so lies over it.
 */
namespace VQ.Content;

/// <summary>The revive popup: a dial that sweeps once for each step of the countdown.</summary>
public static class ReviveLayout
{
    const float Width = 660;

    public static UIDie Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Revive popup", "revive_title", Width, 700, Paint.Red, closable: false);
        var body = frame.Body;
        body.Sunburst(0, 116, 500, Palette.Red.WithAlpha(0.8f));
        var dial = body.Picture("ui/revive_dial", 0, 120).Box;
        var sweep = dial.Picture("ui/revive_sweep", 0, 0).Box;
        // Here t runs from 0 to 1 over UIDie.StepSeconds, so a quarter of a step turns the sweep
        // by -90 degrees. The heart pulses with the same period to stay in time with it.
        sweep.Looping(UIDie.StepSeconds, t => sweep.LocalRotation = -360 * t);
        body.Icon("ui/icon_heart", 116, 20, 100).Box.Pulsing(0.08f, UIDie.StepSeconds);
        body.Paragraph(0, -104, 470, 110, 28).Saying("revive_promise");
        var (free, video) = body.Alternatives(("Free revive", Paint.Green), ("Video revive", "revive_video"), -236, Width - 60, 112);
        free.Titled("revive_free", "ui/icon_heart");
        var refuse = body.CloseButton("No revive", Width / 2 - 24, 330);

        var revive = frame.HostInRun(new UIDie
        {
            IsActiveBackButton = true,
            buttonFreeRive = free.Node,
            buttonRivaAds = video.Node,
            textCountDown = dial.Text(0, 4, 150, 130, 140),
        });
        free.OnClick(revive.OnClicked);
        video.OnClick(revive.OnClickAds);
        refuse.OnClick(revive.OnCloseClicked);
        return revive;
    }
}
