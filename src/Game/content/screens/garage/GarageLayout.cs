/*
 * Builds the garage screen: the vehicle with its figures and actions above, the grid of items
 * below, and the fuse panel and help that can cover them. It creates the controls first, then
 * hands them to a UISelectVehicle, which decides what to show, and last binds the clicks to its
 * methods. Later nodes are drawn over earlier ones, so the order of the calls decides what covers
 * what. Stat, Priced, Grid and Help build the repeated or larger pieces.
 */
namespace VQ.Content;

/// <summary>The garage: the vehicle on its turntable above, the inventory below.</summary>
public static class GarageLayout
{
    const float StageY = 308;
    const float StatsY = 78;
    const float ActionsY = -10;

    // The row of actions has three places, each for one kind of button whatever vehicle is shown: a video on the
    // left, the upgrade for coins in the middle, and the vehicle's own action, plain, on the right.
    const float PlaceWidth = 208;
    /// <summary>
    /// Places 208 wide with centres 228 apart leave gaps of 20, and the row spans -332 to 332.
    /// </summary>
    const float VideoX = -228;
    const float UpgradeX = 0;
    const float ActionX = 228;

    public static UISelectVehicle Build(Box parent)
    {
        var frame = ScreenFrame.Overlay(parent, "Garage", fromScale: 1);
        var body = frame.Body;
        body.Wash("Floor", Palette.Night);
        body.Picture("ui/meta/garage", 0, 280);
        body.Picture("ui/meta/turntable", 0, 205);
        var stage = body.Area("Stage", 0, StageY, 0, 0);
        // Made after the stage, so that upgrade effects appear in front of the vehicle.
        var effects = Celebrations.Stage(body, "Effects");
        var name = body.Text(0, 522, 400, 60, 50);
        var level = body.Text(0, 476, 300, 36, 28).Tinted(Palette.Gold);
        var previous = body.Picture("ui/arrow_left", -306, 300).Box.Bobbing(-4, 0, 1.6f).Tappable("Previous vehicle");
        var next = body.Picture("ui/arrow_right", 306, 300).Box.Bobbing(4, 0, 1.6f).Tappable("Next vehicle");
        var help = body.Icon("ui/meta/info", 300, 490, 72).Box.Tappable("Garage help");
        var equipped = EquipmentCell.Socket(body, -284, 468, out var equippedFrame, out var equippedIcon)
            .Tappable("Equipped item");
        body.Caption("garage_equipped", -284, 394, 140, 30, 22);
        var (health, healthChange) = Stat(body, "ui/icon_heart", "garage_health", -172);
        var (attack, attackChange) = Stat(body, "ui/icon_attack", "garage_attack", 172);

        // This badge and the select, buy, unlock and two tower controls lie on one another in the
        // right-hand place, so the garage must not show two of them together. The two video
        // buttons share the left-hand place in the same way.
        var inUse = body.Inset(ActionX, ActionsY, PlaceWidth, 88);
        inUse.Icon("ui/icon_check", -66, 0, 50);
        inUse.Caption("garage_in_use", 22, 0, 124, 50, 32).Tinted(Palette.Green);
        var select = body.Button("Select vehicle", Paint.Green, ActionX, ActionsY, PlaceWidth).Titled("garage_select");
        var upgrade = body.Button("Upgrade vehicle", Paint.Gold, UpgradeX, ActionsY, PlaceWidth);
        var upgradeByVideo = body.Button("Upgrade vehicle by video", Paint.Blue, VideoX, ActionsY, PlaceWidth);
        // The label returned for the price gets a fixed text here, and so, unlike the other three,
        // it is not handed to the garage.
        Priced(upgradeByVideo, "garage_upgrade", "ui/icon_video").Saying("garage_upgrade_free");
        var buy = body.Button("Buy vehicle", Paint.Gold, ActionX, ActionsY, PlaceWidth);
        var unlock = body.Button("Unlock vehicle", Paint.Green, ActionX, ActionsY, PlaceWidth).Titled("garage_unlock");
        unlock.Box.Pulsing();
        var video = body.Button("Unlock vehicle by video", Paint.Blue, VideoX, ActionsY, PlaceWidth);
        // At 664 wide the condition takes the whole row, as far as the outer edges of the left and
        // right places. The tower buttons are made after it and so lie over its right end.
        var condition = body.Inset(0, ActionsY, 664, 88);
        condition.Icon("ui/icon_lock", -288, 0, 56);
        var tower = body.Button("Win vehicle in tower", Paint.Green, ActionX, ActionsY - 2, PlaceWidth, 80).Titled("garage_to_tower");
        var towerClosed = body.Unavailable("ui/icon_clock", ActionX, ActionsY - 2, PlaceWidth, 80).Saying("tower_closed");

        var shelf = body.Panel(0, -306, 712, 476);
        shelf.Caption("garage_equipment", -130, 184, 360, 48, 36).Aligned(Anchors.Left);
        var openFuse = shelf.Button("Fuse mode", Paint.Violet, 216, 180, 210, 78).Titled("fuse_open", "ui/meta/fuse");
        // Comes after the stage, figures and actions so that it covers them when shown.
        var machine = new FuseMachineLayout(body);
        // The back button lies within the fuse panel's area, so it is made after the panel to stay
        // visible and clickable during fusing.
        frame.Close = body.IconButton("Close Garage", "ui/icon_back", -300, 588, 80);
        body.Purse();

        // Some of these values create nodes as they are read, such as the condition's texts, the
        // price labels, the help and the grid, so moving lines here can change what is drawn over
        // what.
        var garage = new UISelectVehicle
        {
            coinSprite = Art.Sprite("ui/icon_coin"),
            killSprite = Art.Sprite("ui/icon_skull"),
            conditionText = condition,
            conditionImage = condition.Icon(null, 110, 0, 46),
            textUnlockCondition = condition.Text(-78, 0, 340, 70, 28).Aligned(Anchors.Left),
            textUnlockValue = condition.Text(228, 0, 184, 44, 30).Tinted(Palette.Gold),
            selectedButton = inUse,
            carVisualizeParent = stage,
            adsButton = video.Node,
            textAdsCount = Priced(video, "garage_watch_to_unlock", "ui/icon_video"),
            btnTower = tower,
            btnTowerOff = towerClosed.Node.Parent!,
            textName = name,
            textLevel = level,
            textBuyCost = Priced(buy, "garage_buy", "ui/icon_coin"),
            textUpgradeCost = Priced(upgrade, "garage_upgrade", "ui/icon_coin"),
            textMaxHpCurrentValue = health,
            textMaxHpAdd = healthChange,
            textDamageCurrentValue = attack,
            textDamageAdd = attackChange,
            previousCar = previous,
            nextCar = next,
            SelectButton = select,
            BuyButton = buy,
            UnlockButton = unlock,
            UpgradeButton = upgrade,
            UpgradeButtonAds = upgradeByVideo,
            fxUpgrade = Effects.Upgrade,
            fxParent = effects,
            infoPanel = Help(frame.Root, out var closeHelp),
            btnEquiped = equipped,
            equipedBG = equippedFrame,
            equipedIcon = equippedIcon,
            equipmentItemPref = EquipmentCell.Template(),
            equipmentParent = Grid(shelf),
            MergeUI = machine.Root,
            slot1 = machine.Left,
            slot2 = machine.Right,
            slotResult = machine.Result,
            skelGraphic = machine.Works,
            goFxBreakItem1 = machine.LeftDebris,
            goFxBreakItem2 = machine.RightDebris,
            goFxMergeDone = machine.Flash,
        };
        // The second button is put inside the first one's box, so switching hackObj governs both.
        // Its own Active is set so that it follows that box.
        garage.hackObj = body.TesterButtons(-130, 590, ("Unlock now", garage.TestUnlock));
        ((Box)garage.hackObj).TesterButtons(126, -716, ("Add item", garage.HackEquipment)).Active = true;
        video.OnClick(garage.AdsCar);
        help.OnClick(garage.OnClickInfo);
        closeHelp.OnClick(garage.ClickInfoClose);
        equipped.OnClick(garage.OnClickEquipped);
        // Opening the fuse panel and leaving it call the same method, which therefore has to work
        // out the direction from the garage's current state.
        openFuse.OnClick(garage.OnClickMerge);
        machine.Leave.OnClick(garage.OnClickMerge);
        machine.Start.OnClick(garage.OnClickFuse);
        return frame.HostAtHome(garage);
    }

    /// <summary>
    /// The value stands on the plate; the change is 56 higher, over the plate's upper edge, so that
    /// both can be read at once. Both labels are returned empty for the garage to fill.
    /// </summary>
    static (Label Value, Label Change) Stat(Box parent, string icon, string key, float x)
    {
        var plate = parent.Plate(x, StatsY, 320, 76);
        plate.Icon(icon, -120, 2, 56);
        plate.Caption(key, -36, 2, 104, 36, 22).Aligned(Anchors.Left).Tinted(Palette.Pale);
        return (plate.Text(78, 2, 124, 50, 40).Aligned(Anchors.Right), plate.Text(78, 58, 124, 50, 42).Aligned(Anchors.Right));
    }

    /// <summary>Writes what a button does over a line for its price.</summary>
    static Label Priced(Button button, string key, string icon)
    {
        // Everything is measured from the button's width, so the icon never meets the text: at 208
        // the icon covers -82 to -26, and the texts, 98 wide, begin at -25.
        var width = button.Box.Size.X;
        button.Box.Icon(icon, 50 - width / 2, 6, 56);
        button.Box.Caption(key, 24, 22, width - 110, 28, 22);
        return button.Box.Text(24, -8, width - 110, 40, 34);
    }

    static Box Grid(Box shelf)
    {
        var window = shelf.Area("Inventory", 0, -36, 660, 348);
        // Starts with no height and is as tall as its rows require, through FitsHeight. Hanging
        // from the top, it grows downwards, and the scroll view moves it within the window's fixed
        // 348.
        var grid = window.Area("Cells", 0, 0, 660, 0);
        grid.Anchor = grid.Pivot = Anchors.Top;
        // The width of 660 holds five columns (5 times 120 plus 4 gaps of 10 is 640); a sixth
        // would need 770, so CellsPerRow must stay within five.
        grid.Add(new GridLayout
        {
            Cell = new Vector2(EquipmentCell.Size),
            Columns = UISelectVehicle.CellsPerRow,
            Spacing = new Vector2(10),
            Alignment = Anchors.Top,
            FitsHeight = true,
            Padding = 6,
        });
        // The note lies over the lower part of the window, so it shows only while the grid has few
        // cells. It counts the grid's children, not the items owned.
        shelf.Paragraph(0, -168, 620, 40, 22).Saying("garage_finding_items").Tinted(Palette.Steel)
            .ShownWhile(() => grid.Children.Count <= UISelectVehicle.FewestCells);
        window.Add(new ScrollView { Content = grid });
        return grid;
    }

    /// <summary>
    /// The close button is passed out because its handler belongs to the garage, which does not
    /// exist yet while this runs. The shade is returned hidden, and switching it takes the panel
    /// along.
    /// </summary>
    static Box Help(Box parent, out Button close)
    {
        var shade = parent.Shade("Help").Hidden();
        var panel = shade.Panel(0, 30, 640, 660).Popping();
        panel.Ribbon("garage_help_title", 320, 480, Paint.Blue);
        close = panel.CloseButton("Close Garage help", 296, 310);
        (string Icon, string Key)[] topics =
        [
            ("ui/home_garage", "garage_help_vehicles"), ("equipment/Attack_Engine", "garage_help_equipment"),
            ("ui/meta/fuse", "garage_help_fuse"),
        ];
        foreach (var (row, (icon, key)) in topics.Index())
        {
            // Wells 166 high at steps of 180 leave gaps of 14: the three rows have their centres
            // at 166, -14 and -194. A fourth, at -374, would fall outside the panel, which ends at
            // -330.
            var well = panel.Inset(0, 166 - 180 * row, 560, 166);
            well.Icon(icon, -208, 0, 108);
            well.Paragraph(62, 0, 396, 146).Saying(key).Aligned(Anchors.Left);
        }

        return shade;
    }
}
