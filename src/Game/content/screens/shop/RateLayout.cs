/*
 * Builds the rating popup, whose stars and button report to a PopupRate. The popup is made with an
 * empty star list, which the loop fills in order, so that a star's index in the list equals the id
 * passed to SelectStars.
 */
namespace VQ.Content;

/// <summary>The request for a rating.</summary>
public static class RateLayout
{
    public static PopupRate Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Rating", "rate_title", 620, 720);
        var body = frame.Body;
        body.Sunburst(0, 170, 380, Palette.Cyan.WithAlpha(0.5f));
        body.Icon("vehicles/shotgun_garage", -6, 170, 310).Box.Bobbing(0, 3, 1.6f);
        body.Icon("ui/icon_heart", 190, 226, 92).Box.Pulsing(0.08f);
        body.Icon("ui/icon_trophy", -196, 214, 92).Box.Bobbing(0, 5, 2.4f);
        body.Paragraph(0, 4, 500, 80, 28).Saying("rate_text");
        var well = body.Inset(0, -122, 548, 128);
        var send = body.Button("Send rating", Paint.Green, 0, -264, 320).Titled("rate_confirm");
        var popup = new PopupRate { stars = [], btnYes = send };
        foreach (var id in Enumerable.Range(0, PopupRate.TopRate))
        {
            // The socket takes the tap and the lit star above it does the scaling, so the tap area
            // keeps its size. Ids count from 0, and 104 * (id - 2) centres five stars.
            var socket = well.Picture("ui/meta/star_off", 104 * (id - 2), 2).Box;
            socket.Tappable($"Star {id + 1}").OnClick(() => popup.SelectStars(id));
            popup.stars.Add(Animate(socket.Picture("ui/meta/star_on", 0, 0).Box, lag: id * 0.12f));
        }

        send.OnClick(popup.SelectYes);
        return frame.HostAtHome(popup);
    }

    /// <summary>
    /// The lag is a share of the 1.6 second loop, so 0.12 delays a star by about 0.19 seconds after
    /// its neighbour. Unlighting takes the smaller of the present scale and 1 - t, so a star
    /// already at 0 stays there and does not jump to full size.
    /// </summary>
    static StateAnimator Animate(Box star, float lag) => star.Add(new StateAnimator { RealTime = true })
        .Loop(PopupRate.StarIdle, 1.6f, t => star.Scale = 1 + 0.1f * Math.Max(Kit.Wave(t - lag), 0))
        .State(PopupRate.StarLit, 0.3f, t => star.Scale = 1 + 0.3f * Kit.Wave(t / 2))
        .State(PopupRate.StarUnlit, 0.15f, t => star.Scale = Math.Min(star.Scale, 1 - t));
}
