/*
 * Builds the popup that offers the endless and tower modes and binds its buttons to a UIChallenge.
 * Build opens the frame, gets a poster for each mode from Poster, puts the play buttons on them
 * and only then makes the menu, because the menu takes the tower button's node and the click
 * handlers are the menu's own methods.
 */
namespace VQ.Content;

/// <summary>The challenge menu: a poster for each mode.</summary>
public static class ChallengeLayout
{
    const float ButtonX = 186;
    const float FootY = -152;

    public static UIChallenge Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Challenges", "challenge_title", 660, 940);
        var endless = Poster(frame.Body, "endless", Posters.Endless, 196);
        var tower = Poster(frame.Body, "tower", Posters.Tower, -222);
        var playEndless = endless.Button("Endless challenge", Paint.Green, ButtonX, FootY, 196, 84).Titled("challenge_play");
        var playTower = tower.Button("Tower challenge", Paint.Green, ButtonX, FootY, 196, 84).Titled("challenge_play");
        // The lock has the same place and size as the tower's play button, so only one of the two
        // should show at a time.
        var menu = new UIChallenge
        {
            btnPlayTower = playTower.Node,
            btnPlayTowerOff = tower.Unavailable("ui/icon_lock", ButtonX, FootY, 196, 84).Saying("tower_closed").Node.Parent!,
        };
        playEndless.OnClick(menu.OnClickEndless);
        playTower.OnClick(menu.OnClickTower);
        return frame.HostAtHome(menu);
    }

    /// <summary>
    /// The posters are 406 high and their centres lie 418 apart (196 and -222), which leaves a gap
    /// of 12; a taller poster needs new offsets in Build.
    /// </summary>
    static Box Poster(Box body, string mode, Func<Box, float, float, Box> picture, float y)
    {
        var poster = body.Inset(0, y, 588, 406);
        picture(poster, 0, 44);
        poster.Caption($"challenge_{mode}", -104, 146, 300, 64, 54).Aligned(Anchors.Left);
        poster.Paragraph(-94, FootY + 2, 340, 76).Saying($"challenge_{mode}_text").Aligned(Anchors.Left);
        return poster;
    }
}
