/*
 * Builds the game's interface as nodes under one root and returns the UIManager that holds its
 * pieces. Build makes two canvases: the full screens go on one, while the toasts, the coin
 * counter, the ad consent and the loading bar go on the other, in front. The no-ads popup is
 * created only after the manager, so the home screen reaches it through a callback. Toast makes
 * the short messages, and Dismissable turns one of them into a message that a click closes.
 */
namespace VQ.Content;

/// <summary>Every screen of the game, and their manager.</summary>
public static class InterfaceScene
{
    // Over the screens and the tutorial's hints.
    const int FrontOrder = 10;

    public static UIManager Build(Node root, GameOptions options)
    {
        var screens = Canvas.Create("Screens", root);
        var front = Canvas.Create("Front", root, FrontOrder);
        // The home screen's callback reads this variable when it is invoked, not when it is made,
        // so it can be passed on while still null. Invoking it before the popup is built below
        // would throw.
        PopUpNoAds? noAds = null;

        // The screens are drawn in the order that they are built here, from back to front.
        var manager = new UIManager
        {
            uIInGame = HudLayout.Build(screens),
            flashImage = screens.Wash("Flash", Color.Clear),
            uiHome = HomeLayout.Build(screens, front, openNoAds: () => noAds!.Show()),
            uISelectVehicle = GarageLayout.Build(screens),
            uIHomeSetting = SettingsLayout.Build(screens),
            popupMoreGames = MoreGamesLayout.Build(screens),
            popupShop = ShopLayout.Build(screens),
            popupLuckyWheel = LuckyWheelLayout.Build(screens),
            popupDailyLogin = DailyGiftLayout.Build(screens),
            popupRate = RateLayout.Build(screens),
            uIChallenge = ChallengeLayout.Build(screens),
            popupEndless = EndlessEntryLayout.Build(screens),
            popupPromoteTower = TowerPromotionLayout.Build(screens),
            uITowerLevel = TowerLayout.Build(screens),
            uISelectSkill = SkillChoiceLayout.Build(screens),
            uIPopupOpenChest = BossChestLayout.Build(screens),
            uIPauseInGame = PauseLayout.Build(screens),
            uIDie = ReviveLayout.Build(screens),
            uIPopupEndGame = ResultLayout.Build(screens),
            safeArea = Box.Filling("New equipment", screens),
            popupNewEquipment = NewEquipmentLayout.Template(),
            popupEquipmentInfo = EquipmentInfoLayout.Build(screens),
            coinIconTransform = front.Area("Coin counter", HomeLayout.CoinIcon.X, HomeLayout.CoinIcon.Y, 0, 0),
            coinPrfs = Template.Of(FlyingCoin),
            textNotEnoughtCoin = Toast(front, "toast_no_coins"),
            textNoInternet = Toast(front, "toast_no_internet"),
            textNoAds = Toast(front, "toast_no_ads"),
            textMessage = Toast(front, ""),
            textNotSaved = Toast(front, "toast_not_saved", lines: 3),
            textNoBrowser = Dismissable(Toast(front, "", lines: 4, y: NoBrowserToastY, darkness: 0.85f)),
            tester = options.Tester,
            playTut = options.PlayTutorial,
        };
        // Built after the manager's screens on the same canvas, so this popup, the win screen and
        // the hints are drawn over them.
        noAds = NoAdsLayout.Build(screens);
        ResultLayout.BuildWin(screens);
        HintLayout.Build(screens);
        AdConsentLayout.Build(front);
        LoadingBarLayout.Build(front);
        // The manager joins the tree last, when its references are set and the other layouts
        // stand.
        return new Node("Interface", root).Add(manager);
    }

    static PoolingObject FlyingCoin()
    {
        var coin = new Box("Flying coin") { Size = new Vector2(52) };
        coin.Add(new Image { Sprite = Art.Sprite("ui/icon_coin") });
        return coin.Add(new PoolingObject { poolingKey = "ui_coin" });
    }

    // Low on the screen, clear of the popups whose links it answers.
    const float NoBrowserToastY = -390;

    /// <summary>A toast that stays until a click on its strip, which takes the click from whatever lies under it.</summary>
    static UITextPopup Dismissable(UITextPopup toast)
    {
        ((Box)toast.bg.Node).Add(new Button { ShowsPress = false }).OnClick(toast.Dismiss).Box.Name = "Close message";
        return toast;
    }

    /// <summary>
    /// Strip and text grow by 60 units a line: one line gives a strip 92 high and a text box of 76,
    /// three lines give 212 and 196. Both start transparent and switched off; darkness is not
    /// applied here but handed to the popup as bgAlpha.
    /// </summary>
    static UITextPopup Toast(Box front, string key, int lines = 1, float y = -30, float darkness = 0.5f)
    {
        const float LineHeight = 60;
        // An area without size serves as the origin of strip and text, so y moves both together.
        var toast = front.Area("Toast", 0, y, 0, 0);
        var strip = toast.Picture("ui/round", 0, 0, 620, 32 + LineHeight * lines).Tinted(Color.Black.WithAlpha(0));
        var text = toast.Caption(key, 0, 0, 580, 16 + LineHeight * lines, 40).Tinted(Palette.Cream.WithAlpha(0));
        strip.Node.Active = text.Node.Active = false;
        return toast.Add(new UITextPopup { text = text, bg = strip, bgAlpha = darkness });
    }
}
