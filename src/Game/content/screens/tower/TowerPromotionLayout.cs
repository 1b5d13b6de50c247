/*
 * Builds the popup that advertises the tower event, with a countdown and a button that leads to
 * the tower. The countdown text is made before the PopupPromoteTower that takes it, and the button
 * after, because its click calls the popup's GoTower.
 */
namespace VQ.Content;

/// <summary>The poster of the tower event, with the prize vehicle on it.</summary>
public static class TowerPromotionLayout
{
    public static PopupPromoteTower Build(Box parent)
    {
        var frame = ScreenFrame.Popup(parent, "Tower event", "tower_title", 640, 800, Paint.Violet);
        var body = frame.Body;
        var poster = body.Picture("ui/meta/tower_event", 0, 116).Box;
        // Sunburst and prize share the centre 112, -40 on the poster, so move them together, and
        // the sparkles with them.
        poster.Sunburst(112, -40, 320, Palette.Cream);
        Posters.Prize(poster, 112, -40, scale: 0.74f);
        poster.Sparkles(112, -30, 300, 260);
        body.Caption("tower_event_text", 0, -134, 560, 48, 30);
        var countdown = body.Counter("ui/icon_clock", 0, -196, 480, 26).Tinted(Palette.Cream);
        var popup = new PopupPromoteTower { txtCountDown = countdown };
        body.Button("Go to tower", Paint.Green, 0, -302, 380, 100).Titled("tower_event_go").OnClick(popup.GoTower);
        return frame.HostAtHome(popup);
    }
}
