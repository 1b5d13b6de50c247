/*
 * Builds the display of a run and wires its buttons. Build lays the joystick first, then the fade,
 * the pause button, the bars and the texts over it, and hands these parts to a UIInGame, which
 * holds them as fields. The handlers belong to that object, so the pause button and the tester
 * buttons are connected after it exists. Hosting it in the frame comes last and gives the caller
 * the result.
 */
namespace VQ.Content;

/// <summary>The display over a run: a strip along the top, and the joystick behind everything.</summary>
public static class HudLayout
{
    /// <summary>
    /// Shared by the experience bar and the level badge, so that both move together.
    /// </summary>
    const float BarRow = 512;
    const float BarWidth = 600;

    /// <summary>The part of the screen that the display leaves open: below its top strip and above the stick at rest.</summary>
    public static readonly Rect Open = new(new Vector2(-320, -230), new Vector2(320, 360));

    public static UIInGame Build(Box parent)
    {
        var frame = ScreenFrame.Plain(parent, "Run display");
        var body = frame.Body;
        // Built before the other parts so that it lies behind them: a press on the pause button
        // goes to that button, and one on open ground reaches the stick.
        JoystickLayout.Build(body);
        body.Picture("ui/fade", 0, 530, 740, 230).Tinted(Palette.Night.WithAlpha(0.75f));
        var pause = body.IconButton("Pause", "ui/icon_pause", -306, 588, 84);

        var exp = body.Bar(Paint.Green, 48, BarRow, BarWidth);
        var flash = exp.Box.Add(new Image { Sprite = Art.Sprite("ui/round"), BorderScale = 0.5f, Tint = Color.Clear });
        // The bar's left end is at 48 - 300 = -252 and the badge's right edge at -290 + 59 = -231,
        // so the badge, added later, covers the join.
        var badge = body.Picture("ui/level_badge", -290, BarRow, 118, 54).Box;

        var tower = body.Area("Tower progress", 0, 392, 0, 0);
        var climb = tower.Bar(Paint.Gold, 0, 0, 340, 30).Box;
        tower.Icon("ui/home_tower", -184, 4, 52);
        tower.Icon("ui/icon_skull", 178, 2, 44);

        var itemStart = body.Area("Equipment drop", 210, 70, 0, 0);
        var item = itemStart.Icon(null, 0, 0, 130);
        // The warning hangs at WarningBanner.Height, 250, and its rig sets the glow bone at -250,
        // which brings the glow back to the middle. The four animation names come from the same
        // constants that the rig declares them with.
        var hud = new UIInGame
        {
            textCount = body.Text(0, 598, 190, 56, 54),
            textZone = body.Text(0, 554, 190, 30, 26).Tinted(Palette.Cream),
            textCoin = body.Counter("ui/icon_coin", 262, 610, 172, 28),
            textKill = body.Counter("ui/icon_skull", 262, 559, 172, 28),
            textCountEnemy = body.Counter("ui/icon_bug", -180, 590, 132, 26),
            textLevel = badge.Text(0, 1, 96, 36, 28),
            expBar = exp.Box,
            expBarFlash = flash,
            skillBar = SkillWidgets.Bar(body, 0, 458, slotSize: 50),
            skeletonGraphic = body.Area("Warning", 0, WarningBanner.Height, 0, 0)
                .Add(new SkeletonView { Skeleton = WarningBanner.Rig() }),
            animIdle = WarningBanner.Idle,
            animShow = WarningBanner.Show,
            animIdleShow = WarningBanner.Alarm,
            animHide = WarningBanner.Hide,
            itemBG = item,
            itemIcon = item.Box.Icon(null, 0, 0, 96),
            itemRect = item.Box,
            eqFlyStartRect = itemStart,
            towerProgress = tower,
            towerProgressScale = climb,
            towerProgressStartWidth = climb.Size.X,
            particleFireWork = Celebrations.Fireworks(body),
            enmyToSpawn = Enemies.Grunt,
        };
        pause.OnClick(hud.OnClick);
        hud.hackObj = body.TesterButtons(
            -268, 330,
            ("Gems", hud.SpawnExp), ("Magnet", hud.GetMagnetic), ("Immortal", hud.ToggleImortal),
            ("Kill zone", hud.ToggleKillZone), ("Lock exp", hud.LockExp), ("Horde", hud.ToggleSpawnEnemy));
        return frame.Host(hud);
    }
}
