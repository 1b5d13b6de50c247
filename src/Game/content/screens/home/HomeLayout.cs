/*
 * Lays out the home screen in code and hands its widgets to a new UiHome, which runs them from
 * then on. Build goes from the backdrop to the buttons and upgrade tiles, creates UiHome with
 * references to them, and only then attaches the handlers that are methods of UiHome. The cover
 * and the consent popup hang under a separate parent, and AskConsent fills the popup last because
 * its buttons call UiHome too. Offer, Mode and Upgrade each build one repeated kind of tile.
 */
namespace VQ.Content;

/// <summary>The home screen: the zone above the vehicle, offers down both sides, Play and the upgrades under the thumb.</summary>
public static class HomeLayout
{
    /// <summary>Where the coin counter's icon is on the canvas.</summary>
    public static readonly Vector2 CoinIcon = new(CoinsX - CoinsWidth / 2 + 18, TopRow);

    const float TopRow = 588;
    /// <summary>
    /// CoinIcon works out at x = 125 - 115 + 18 = 28, which is where Counter puts the icon on a
    /// pill of this place and width. A change to Counter's own 18 has to be repeated there.
    /// </summary>
    const float CoinsX = 125;
    const float CoinsWidth = 230;
    const float Side = 298;
    const float ActionRow = -170;

    /// <summary>
    /// Kit.Purse draws its counter through this method too, so both stay in the same place when the
    /// constants change.
    /// </summary>
    public static Label Coins(Box screen) => screen.Counter("ui/icon_coin", CoinsX, TopRow, CoinsWidth);

    /// <param name="front">Where the cover and the consent popup go, which show while home is closed too.</param>
    public static UiHome Build(Box parent, Box front, Action openNoAds)
    {
        var frame = ScreenFrame.Plain(parent, "Home screen");
        var body = frame.Body;
        body.Picture("ui/fade", 0, 470, 740, 350).Tinted(Palette.Night.WithAlpha(0.9f));
        // The fade sprite is solid at its top, so half a turn puts the dark end at the bottom,
        // behind the upgrades.
        body.Picture("ui/fade", 0, -345, 740, 600).Tinted(Palette.Night).Box.LocalRotation = 180;

        // Bar returns the fill, not the trough around it, so expMaxLength below is 228 - 12 = 216.
        // It has to be read before anything resizes the fill.
        var exp = body.Bar(Paint.Green, -172, TopRow - 17, 228, 30);
        body.Icon("ui/icon_trophy", -308, TopRow, 76);
        body.Picture("ui/logo", 0, 450, 308, 168);

        var daily = Offer(body, "Daily gift", "daily", -Side, 466);
        var wheel = Offer(body, "Lucky wheel", "wheel", -Side, 326);
        var shop = Offer(body, "Shop", "shop", -Side, 186);
        var moreGames = Offer(body, "More games", "more_games", -Side, 46);
        Offer(body, "No ads", "no_ads", Side, 466).OnClick(openNoAds);
        var rate = Offer(body, "Rate", "rate", Side, 326);
        var tower = body.Button("Tower event", Paint.Navy, 268, 130, 172, 196);
        tower.Box.Icon("ui/home_tower", 0, 62, 92);
        tower.Box.Caption("home_tower", 0, 2, 140, 30, 28);
        var garage = Mode(body, "Garage", "garage", -262, out var garageIcon);
        // The lambda reads the current vehicle anew at each step of the loop, so the icon follows
        // a change made in the garage. The sprite that Mode gave it lasts only until the first
        // step.
        garageIcon.ShowingVehicle(() => Player.Instance.playerData.currentVehicle);
        var challenge = Mode(body, "Challenge", "challenge", 262, out _);
        var play = body.Button("Play", Paint.Green, 0, ActionRow, 320, 136);
        play.Box.Pulsing(0.025f).Caption("home_play", 0, 7, 260, 90, 72);

        var upgrades = body.Area("Upgrades", 0, 0, 690, 240);
        // With anchor and pivot both at the bottom, an offset of 0 rests the panel's lower edge on
        // the lower edge of the body.
        upgrades.Anchor = upgrades.Pivot = Anchors.Bottom;
        var cover = CoverLayout.Build(front);
        var consent = ScreenFrame.Popup(front, "Privacy", "privacy_title", 620, 520, Paint.Blue, closable: false);

        // The upgrade array runs health, reward, attack, while the x values put attack in the
        // middle. Reordering the entries changes their indexes but not their places on screen.
        var home = new UiHome
        {
            upgradeItems =
            [
                Upgrade(upgrades, "Upgrade health", GolobalUpgrade.Hp_Increase, Palette.Red, -232),
                Upgrade(upgrades, "Upgrade reward", GolobalUpgrade.Reward_Increase, Palette.Gold, 232),
                Upgrade(upgrades, "Upgrade attack", GolobalUpgrade.Attack_Increase, Palette.Blue, 0),
            ],
            textCoins = Coins(body),
            textZone = body.Picture("ui/zone_sign", 0, 296).Box.Text(0, 3, 270, 88, 33),
            SettingButton = body.IconButton("Settings", "ui/icon_settings", 304, TopRow - 2, 84),
            PlayButton = play,
            SelectCarButton = garage,
            NextZoneButton = body.Icon("ui/arrow_right", 204, 298, 80).Box.Bobbing(3, 0).Tappable("Next zone"),
            PreviousZoneButton = body.Icon("ui/arrow_left", -204, 298, 80).Box.Bobbing(-3, 0).Tappable("Previous zone"),
            LuckyWheelButton = wheel,
            ShopButton = shop,
            buttonMoreGame = moreGames,
            DailyLoginButton = daily,
            upgradePanel = upgrades,
            luckyWheelNoti = wheel.Box.Notice(),
            dailyLoginNoti = daily.Box.Notice(),
            shopNoti = shop.Box.Notice(),
            vehicleNoti = garage.Box.Notice(),
            uiPlayerMoveSpeed = 3,
            startScene = cover,
            gdprPopup = consent.Root,
            txtLevel = body.Text(-160, TopRow + 18, 200, 34, 28).Aligned(Anchors.Left),
            expScale = exp.Box,
            expMaxLength = exp.Box.Size.X,
            btnTowerMode = tower.Node,
            txtTowerCooldown = tower.Box.Inset(0, -47, 158, 60).Text(0, 0, 152, 50, 20).Tinted(Palette.Cream),
        };
        // These handlers are methods of home, so they can be attached only once it exists. Buttons
        // that are passed only as fields, such as Play, get no click handler here.
        rate.OnClick(home.OpenPopupRate);
        tower.OnClick(home.OpenTowerPopup);
        challenge.OnClick(home.OpenPopupChallenge);
        // The column comes back hidden and stays so until something activates hackObj. Its buttons
        // are 66 apart, at y = 110, 44 and -22.
        home.hackObj = body.TesterButtons(
            -160, 110, ("+Coins", home.HackCoin), ("+Zone", home.HackLevel), ("Coin fly", () => UIManager.Instance.TestFxCoin()));
        AskConsent(consent, home);
        return frame.Host(home);
    }

    /// <summary>
    /// One subject names both the sprite and the text: "shop" gives the picture ui/home_shop and
    /// the text key home_shop, so a new subject needs both. The caller attaches the click.
    /// </summary>
    static Button Offer(Box body, string name, string subject, float x, float y)
    {
        var button = body.Button(name, Paint.Navy, x, y, 100, 104);
        button.Box.Icon($"ui/home_{subject}", 0, 10, 84);
        button.Box.Caption($"home_{subject}", 0, -48, 116, 28, 24);
        return button;
    }

    /// <summary>
    /// Names its sprite and text as Offer does, but also hands out the icon, so that the garage
    /// button can swap its picture for the current vehicle.
    /// </summary>
    static Button Mode(Box body, string name, string subject, float x, out Image icon)
    {
        var button = body.Button(name, Paint.Navy, x, ActionRow, 166, 136);
        icon = button.Box.Icon($"ui/home_{subject}", 0, 32, 112);
        button.Box.Caption($"home_{subject}", 0, -34, 146, 32, 28);
        return button;
    }

    /// <summary>
    /// The coin face and the video face share one place, and both start active. The item receives
    /// them as iconCost and iconAds, and hiding one of them is left to it.
    /// </summary>
    static UiGlobalUpgradeItem Upgrade(Box panel, string name, GolobalUpgrade type, Color light, float x)
    {
        var tile = panel.Plate(x, 0, 222, 240);
        tile.Inset(0, 18, 194, 104).Icon("ui/glow", -46, 0, 124).Tinted(light.WithAlpha(0.7f));
        var forCoins = tile.Picture("ui/button_gold", 0, -72, 198, 70).Box;
        forCoins.Icon("ui/icon_coin", -64, 5, 42);
        var forVideo = tile.Picture("ui/button_blue", 0, -72, 198, 70).Box;
        forVideo.Icon("ui/icon_video", -64, 5, 42);
        forVideo.Caption("shop_free", 20, 5, 120, 40, 30);
        var item = tile.Add(new UiGlobalUpgradeItem
        {
            damageIcon = Art.Sprite("ui/upgrade_attack"),
            hpIcon = Art.Sprite("ui/upgrade_health"),
            rewardIcon = Art.Sprite("ui/upgrade_reward"),
            UpgradeType = type,
            icon = tile.Icon(null, -48, 19, 88),
            titleText = tile.Text(0, 91, 190, 34, 28),
            valueText = tile.Text(46, 19, 92, 44, 32).Tinted(Palette.Green),
            costText = forCoins.Text(20, 5, 120, 40, 30),
            iconCost = forCoins,
            iconAds = forVideo,
            iconNoti = tile.Notice(),
            handTutObj = tile.Hand(70, -36),
        });
        // Hand animates only the offset, so this scale lasts; a pulsing box would overwrite it at
        // every step.
        item.handTutObj.Scale = 0.7f;
        // The whole tile is the button, so a tap counts the same whichever price face is showing.
        tile.Tappable(name).OnClick(item.BuyUpgrade);
        return item;
    }

    static void AskConsent(ScreenFrame popup, UiHome home)
    {
        // With the opening state as the initial one, the popup plays it on being shown. The root
        // must already carry an animator from ScreenFrame.Popup, or this line throws and the home
        // screen is not built.
        popup.Root.Get<StateAnimator>()!.Initial = UIBase.openAnim;
        var body = popup.Body;
        body.Paragraph(0, 92, 520, 170, 30).Saying("privacy_question");
        body.Button("Privacy policy", Paint.Navy, 0, -46, 300, 76).Titled("privacy_link").OnClick(home.GDPRLink);
        body.Button("Decline", Paint.Grey, -136, -164, 256).Titled("privacy_deny").OnClick(home.GDPRDeny);
        body.Button("Accept", Paint.Green, 136, -164, 256).Titled("privacy_accept").OnClick(home.GDPRAccept);
        popup.BlockWhileOpening();
    }
}
