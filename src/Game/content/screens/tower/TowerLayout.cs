/*
 * Builds the tower screen: a scrolling column of floors, a header over it and a foot with the
 * rewards and the climb button. Build lays these out in order and hands their nodes to a
 * UITowerLevel, together with a template made from Floor. Floors makes the scrolled column and
 * returns it as the parent for the floor elements. The parts of a floor decide for themselves what
 * to show, by conditions that read the lock, the element's current level and the player's
 * vehicles.
 */
namespace VQ.Content;

/// <summary>The tower as a scrolling stack of floors between its gate and its roof.</summary>
public static class TowerLayout
{
    /// <summary>
    /// The same height serves as the grid's cell, the floor's own size and the screen's rectStep,
    /// so that stepping by floors stays in line with the layout.
    /// </summary>
    const float FloorHeight = 190;
    /// <summary>
    /// Padding kept free in the column for the roof and the gate, which the grid itself does not
    /// place.
    /// </summary>
    const float EndHeight = 400;

    public static UITowerLevel Build(Box parent)
    {
        var frame = ScreenFrame.Overlay(parent, "Tower", fromScale: 1);
        var body = frame.Body;
        body.Picture("ui/meta/tower_sky", 0, 0, Canvas.Width, Canvas.Height);
        var floors = Floors(body.Area("Tower view", 0, -10, Canvas.Width, UITowerLevel.ViewHeight));
        body.Plate(0, 600, 780, 176);
        body.Caption("tower_title", -128, 590, 230, 60, 38);
        frame.Close = body.IconButton("Close Tower", "ui/icon_back", -300, 588, 80);
        body.Purse();

        var foot = body.Panel(0, -520, 800, 360);
        // The foot takes the pointer over its whole area, not only on the button.
        foot.CatchesPointer = true;
        foot.Caption("tower_rewards", -190, 142, 260, 32, 26).Tinted(Palette.Gold);
        var gifts = foot.Area("Gifts", -190, 58, 280, 120);
        // Both gift cells are built at 0, 0 because this grid places them.
        gifts.Add(new GridLayout { Cell = new Vector2(120), Spacing = new Vector2(14) });
        var play = foot.Button("Climb", Paint.Green, 160, 72, 330, 116).Titled("tower_climb", "ui/icon_play");
        // The caption lies where the climb button is and shows only while that button is inactive,
        // so the screen has just to switch btnPlay off to announce a conquered tower.
        foot.Caption("tower_conquered", 160, 72, 330, 60, 46).Tinted(Palette.Gold).ShownWhile(() => !play.Node.Active);

        var screen = new UITowerLevel
        {
            elementPref = Template.Of(Floor),
            elementParentTransform = floors,
            rectStep = FloorHeight,
            gift1 = GiftCell.Build(gifts, 0, 0, 120),
            gift2 = GiftCell.Build(gifts, 0, 0, 120),
            btnPlay = play.Node,
        };
        // Set after the initializer because the tester button needs the finished screen's handler.
        screen.hackObj = body.TesterButtons(-266, 470, ("Win floor", screen.OnClickHack));
        play.OnClick(screen.OnClickPlay);
        return frame.HostAtHome(screen);
    }

    /// <summary>
    /// Returns the scrolled content and not the window, since floors added to the window would
    /// neither scroll nor fall under the grid.
    /// </summary>
    static Box Floors(Box window)
    {
        var floors = window.Area("Floors", 0, 0, Canvas.Width, 0);
        // The area starts with no height and FitsHeight lets the grid set it; with anchor and
        // pivot at the top, the column grows downwards from the window's upper edge.
        floors.Anchor = floors.Pivot = Anchors.Top;
        floors.Add(new GridLayout
        {
            Cell = new Vector2(640, FloorHeight),
            Columns = 1,
            Alignment = Anchors.Top,
            FitsHeight = true,
            Padding = EndHeight,
        });
        // Roof and gate are children of the column, so they scroll with it, but they ignore the
        // grid and stick to its top and bottom ends, inside the padding.
        foreach (var (sprite, end) in new[] { ("ui/meta/tower_roof", Anchors.Top), ("ui/meta/tower_gate", Anchors.Bottom) })
        {
            var piece = floors.Picture(sprite, 0, 0).Box;
            (piece.Anchor, piece.Pivot, piece.IgnoresLayout) = (end, end, true);
        }

        window.Add(new ScrollView { Content = floors });
        return floors;
    }

    /// <summary>
    /// Tells whether the player owns the vehicle that the tower assigns to this level; the tag for
    /// a lent vehicle depends on it.
    /// </summary>
    static bool Owns(int level) => Player.Instance.playerData.OwnedVehicle(Player.Instance.VehicleForTower(level));

    static TowerLevelElement Floor()
    {
        var floor = new Box("Floor") { Size = new Vector2(640, FloorHeight) };
        floor.Picture("ui/meta/tower_row_future", 0, 0).Tinted(Palette.Navy); // The sky must not show through a faded wall.
        // This second copy of the wall is the one given to the element as bg, beside the three
        // sprites for current, clear and future floors; the navy copy beneath it keeps its
        // picture.
        var wall = floor.Picture("ui/meta/tower_row_future", 0, 0);
        var (passed, ahead) = (Box.Filling("Passed", floor), Box.Filling("Ahead", floor));
        passed.Icon("ui/icon_check", 176, -28, 76);
        var locked = ahead.Icon("ui/icon_lock", 176, -28, 68).Box;
        // The lambdas below capture the variable and not its present null, so they see the element
        // once the return statement has assigned it. Running one that reads the level before then
        // would fail on null.
        TowerLevelElement? element = null;
        // Visibility passes down a chain: with the lock active the vehicle is hidden, so the tag
        // is hidden, so its caption is too. With the lock off the vehicle shows, and the tag and
        // caption join it only if the player does not own that vehicle.
        var vehicle = ahead.Icon(null, 166, -24, 128).ShownWhile(() => !locked.Active)
            .ShowingVehicle(() => Player.Instance.VehicleForTower(element!.currentLevel));

        // A floor played with a vehicle that the player does not own lends it, and says so.
        var lent = ((Box)vehicle.Node).Picture("ui/tag", 0, -50, 136, 36).ShownWhile(() => vehicle.Visible && !Owns(element!.currentLevel));
        ((Box)lent.Node).Caption("tower_lent", 0, 2, 120, 28, 22).ShownWhile(() => lent.Visible);
        return element = floor.Add(new TowerLevelElement
        {
            panelLock = locked,
            panelPassed = passed,
            panelCurrentPlay = ahead,
            bg = wall,
            sprCurrent = Art.Sprite("ui/meta/tower_row_current"),
            sprClear = Art.Sprite("ui/meta/tower_row_clear"),
            sprFuture = Art.Sprite("ui/meta/tower_row_future"),
            gift1 = GiftCell.Build(floor, -64, -28, 82),
            gift2 = GiftCell.Build(floor, 30, -28, 82),
            txtLevel = floor.Text(-175, -4, 96, 56, 46),
            txtDifficult = ahead.Text(60, 32, 330, 28, 25).Aligned(Anchors.Left),
            txtRecord = passed.Text(60, 32, 330, 28, 25).Aligned(Anchors.Left).Tinted(Palette.Cream),
        });
    }
}
