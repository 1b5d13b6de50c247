/*
 * Builds the two popups that end a run: Build makes the one with a banner for winning and one for
 * losing, BuildWin the one that lists equipment. Both take the same path: a ceremony frame, the
 * Glory on its backdrop, a panel whose edges Ends turns into anchors, and then the shared helpers
 * for figures, reward grid and coin offer. The popup object is hosted once its parts exist, and
 * only then do the buttons get its methods as handlers.
 */
namespace VQ.Content;

/// <summary>The popups that close a run.</summary>
public static class ResultLayout
{
    const float CellSize = 84;
    const int CellsInRow = 6;
    const float CellSpacing = 6;

    // The panel has room for two rows of rewards whether it shows them or not, so its buttons stand in one place.
    const float RewardRoom = 2 * CellSize + CellSpacing;
    /// <summary>
    /// Two rows take 2 * 84 + 6 = 174, so the panel is 408 + 48 + 174 = 630 high. The rewards start
    /// 410 below its top and end at most 584 below it, 46 short of the lower edge.
    /// </summary>
    const float PanelHeight = 408 + 48 + RewardRoom;

    public static UIPopupEndGame Build(Box parent)
    {
        var frame = ScreenFrame.Ceremony(parent, "Result popup", Palette.Wine, fromScale: 0.7f, hidesAll: true);
        // Comes after the frame's wine downpour and so covers it while shown. The popup gets this
        // box as winGlow, to switch it apart from the rest.
        var glory = Glory(frame);
        var panel = frame.Body.Panel(0, 60, 620, PanelHeight);
        var (head, foot) = Ends(panel);
        var banner = head.Picture("ui/banner_victory", 0, 50);
        banner.Box.Stamping(0.15f, 0.35f);

        var time = head.Inset(0, -196, 548, 132);
        time.Icon("ui/icon_clock", -200, 2, 92);
        var record = time.Picture("ui/tag", 206, 50, 196, 42).Box;
        record.Caption("result_record", 0, 2, 176, 28, 24);
        record.LocalRotation = -6;

        // The box has no height of its own: the grid gives it one, and the top pivot makes it grow
        // and shrink downwards from a fixed edge. Three rows would be 3 * 84 + 2 * 6 = 264 high,
        // which RoomFitter scales by 174 / 264, about 0.66.
        var rewards = head.Area("Rewards", 0, -410, 548, 0);
        rewards.Pivot = Anchors.Top;
        rewards.Add(RewardGrid(CellSize));
        rewards.Add(new RoomFitter { Room = RewardRoom });
        var caption = head.Caption("result_rewards", 0, -386, 300, 30, 26).Tinted(Palette.Gold);
        var (offer, multiple) = CoinOffer(foot, "Multiply coins", -66);
        // The grid places the buttons, hence their positions of 0, 0. Two cells and the gap take
        // 580 of the 620, so a row has room for two of the three.
        var buttons = foot.Area("Ways out", 0, -188, 620, 104).Popping();
        buttons.Add(new GridLayout { Cell = new Vector2(280, 104), Spacing = new Vector2(20, 0) });
        var home = buttons.Button("Home", Paint.Navy, 0, 0, 280, 104).Titled("result_home", "ui/icon_home");
        var next = buttons.Button("Next", Paint.Green, 0, 0, 280, 104).Titled("result_next", "ui/icon_play");
        var retry = buttons.Button("Retry", Paint.Green, 0, 0, 280, 104).Titled("result_retry", "ui/icon_retry");

        var popup = frame.HostInRun(new UIPopupEndGame
        {
            newRecord = record.Pulsing(),
            RewardButton = offer.Node,
            buttonPanel = buttons,
            tileBanner = banner,
            winGlow = glory,
            sprWin = Art.Sprite("ui/banner_victory"),
            sprLose = Art.Sprite("ui/banner_fail"),
            txtTile = banner.Box.Text(0, -42, 420, 70, 68),
            textZone = head.Text(0, -94, 500, 44, 38).Tinted(Palette.Cream),
            textRecord = time.Text(0, 18, 300, 70, 72),
            texthighest = time.Text(0, -38, 300, 30, 26).Tinted(Palette.Steel),
            textKillCount = Figure(head, "ui/icon_skull", -140, -316),
            textCoin = Figure(head, "ui/icon_coin", 140, -316),
            textMultiple = multiple,
            rewardRect = rewards,
            txtLevelReward = caption.Node,
            btnXReward = offer.Node.Parent!,
            btnNextLevel = next.Node,
            btnRetry = retry.Node,
            giftElementPref = Template.Of(() => GiftCell.Build(null, 0, 0, CellSize)),
        });
        offer.OnClick(popup.OnClickAds);
        home.OnClick(popup.OnClickHome);
        next.OnClick(popup.OnClickNextLevel);
        retry.OnClick(popup.OnClickRetry);
        return popup;
    }

    public static UIPopupWin BuildWin(Box parent)
    {
        var frame = ScreenFrame.Ceremony(parent, "Win popup", Palette.Royal, fromScale: 0.7f, hidesAll: true);
        Glory(frame);
        var panel = frame.Body.Panel(0, 400, 680, 600);
        // With the pivot at the top, a change of the panel's height moves only its lower edge, and
        // the foot with its buttons goes along.
        panel.Pivot = Anchors.Top;
        var (head, foot) = Ends(panel);
        head.Picture("ui/banner_victory", 0, 20).Box.Caption("result_cleared", 0, -42, 440, 70, 56);
        var equipment = head.Area("Equipment", 0, -300, 600, 0);
        equipment.Pivot = Anchors.Top;
        equipment.Add(RewardGrid(120, columns: 5));
        // Heights on the foot count from the panel's lower edge: 220 and 100 put these buttons
        // inside the panel, while the negative ones in Build hang below it.
        var (offer, multiple) = CoinOffer(foot, "Multiply win", 220);
        var leave = foot.Button("Take reward", Paint.Navy, 0, 100, 360, 88);

        var popup = frame.HostInRun(new UIPopupWin
        {
            RewardButton = offer.Node,
            noThanks = leave.Node,
            noThanksText = leave.Face(),
            textZone = head.Text(0, -150, 500, 44, 40).Tinted(Palette.Cream),
            textKillCount = Figure(head, "ui/icon_skull", -140, -240),
            textCoin = Figure(head, "ui/icon_coin", 140, -240),
            textMultiple = multiple,
            bgRect = panel,
            equipmentRect = equipment,
            equipmentItemPref = EquipmentCell.Template(),
        });
        offer.OnClick(popup.OnClickAds);
        // One press has three handlers: take the reward, hide the popup, end the game. The last is
        // a lambda, so GameplayManager.Instance is looked up at the press and not while the screen
        // is being built.
        leave.OnClick(popup.TakeReward).OnClick(popup.Hide).OnClick(() => GameplayManager.Instance.EndGame(true, false));
        return popup;
    }

    /// <summary>A blue sky with rays and confetti, over the backdrop and behind the popup.</summary>
    static Box Glory(ScreenFrame frame)
    {
        var glory = Box.Filling("Glory", frame.Backdrop);
        glory.Wash("Night", Palette.Night);
        glory.Downpour(Palette.Royal);
        glory.Sunburst(0, 380, 1200, Palette.Cyan.WithAlpha(0.55f));
        Celebrations.ConfettiRain(glory);
        return glory;
    }

    /// <summary>The middles of a panel's top and bottom edges.</summary>
    static (Box Head, Box Foot) Ends(Box panel) =>
        (new Box("Figures", panel) { Anchor = Anchors.Top }, new Box("Buttons", panel) { Anchor = Anchors.Bottom });

    /// <summary>
    /// Six cells of 84 with five gaps of 6 make a row of 534, inside the 548 of the result popup's
    /// rewards.
    /// </summary>
    static GridLayout RewardGrid(float cell, int columns = CellsInRow) =>
        new() { Cell = new Vector2(cell), Columns = columns, Spacing = new Vector2(CellSpacing), AlignsShortRow = true, FitsHeight = true };

    static Label Figure(Box parent, string icon, float x, float y)
    {
        var well = parent.Inset(x, y, 268, 84);
        well.Icon(icon, -90, 1, 60);
        return well.Text(32, 1, 170, 50, 42);
    }

    static (Button Button, Label Multiple) CoinOffer(Box parent, string name, float y)
    {
        // The pulse sits on an area around the button, not on the button itself. Build hands that
        // area to the popup as btnXReward through offer.Node.Parent, so nothing may come between
        // the two.
        var button = parent.Area("Offer", 0, y, 0, 0).Pulsing(0.02f).Button(name, Paint.Blue, 0, 0, 440, 112);
        button.Box.Icon("ui/icon_video", -160, 6, 68);
        button.Box.Caption("result_multiply", -10, 6, 200, 56, 46).Aligned(Anchors.Right);
        return (button, button.Box.Text(142, 8, 96, 66, 64).Aligned(Anchors.Left).Tinted(Palette.Cream));
    }
}
