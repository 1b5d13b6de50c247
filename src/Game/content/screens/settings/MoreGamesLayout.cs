/*
 * Builds a home popup with a picture, a text and one button; the UIPopupMoreGames is made before
 * that button, which needs its handler, and hosted last.
 */
namespace VQ.Content;

/// <summary>The invitation to our other games.</summary>
public static class MoreGamesLayout
{
    public static UIPopupMoreGames Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "More games", "more_games_title", 600, 620);
        var body = frame.Body;
        body.Showpiece("ui/meta/more_games", 106, 380, Palette.Cyan);
        body.Paragraph(0, -82, 490, 80, 28).Saying("more_games_text");
        var popup = new UIPopupMoreGames();
        body.Button("Visit more games", Paint.Green, 0, -210, 360).Titled("more_games_go").OnClick(popup.OnClickedTarsk);
        return frame.HostAtHome(popup);
    }
}
