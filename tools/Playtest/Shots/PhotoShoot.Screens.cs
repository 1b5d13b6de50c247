/*
 * Poses the game for pictures of its screens. ShootScreens pairs each picture's name with the
 * steps that bring its screen up, and the helpers wrap those steps in a starting state: a new
 * player, a veteran, or a run that is short or long. The steps are joined by adding delegates, so
 * they run from left to right on the same game, and a wait comes last to let the screen come to
 * rest. Most steps reach the game through its singletons, so they need a game that has already
 * been launched.
 */
namespace Tarsk.Playtest;

sealed partial class PhotoShoot
{
    static UIManager Screens => UIManager.Instance;

    void ShootScreens()
    {
        // Both of these start from a bare launch instead of from home, and only the wait tells
        // them apart: one second in for the first, three for the second.
        Shoot("screens/loading", () => new TestGame(), game => game.Wait(1));
        Shoot("screens/consent", () => new TestGame(), game => game.Wait(3));
        Shoot("screens/tutorial_start", Newcomer, game => game.Wait(1));
        Shoot("screens/tutorial_hint", Newcomer, game =>
        {
            new Autoplayer(game).PlayUntil(() => TutorialController.Instance.popupTut.IsRunning);
            game.Wait(1);
        });

        Screen("home", _ => { });
        Screen("settings", _ => Screens.OpenHomeSetting());
        Screen("more_games", _ => Screens.OpenPopupMoreGames());
        Screen("garage", _ => Screens.OpenSelectCarPopup());
        Screen("shop", _ => Screens.OpenPopupShop());
        Screen("wheel", _ => Screens.OpenPopupLuckyWheel());
        Screen("daily_gift", _ => Screens.OpenPopupDailyLogin());
        Screen("rating", _ => Screens.OpenPopUpRate());
        // The popup has not been opened yet, so the search has to include inactive nodes to find
        // it.
        Screen("no_ads", game => game.World.Root.Find<PopUpNoAds>(includeInactive: true)!.Show());
        Screen("challenges", _ => Screens.OpenPopupChallenger());
        Screen("endless", _ => Screens.OpenPopupEndless());
        Screen("tower", _ => Screens.OpenPopupTowerLevel());
        Screen("tower_promotion", _ => Screens.OpenPopupPromoteTower());
        Screen("new_item", _ => EquipmentController.Instance.GetNewEquipByRarity(ERarity.Legendary));
        GarageScreen("item_details", game => game.Tap(FirstCell(game)));
        GarageScreen("fuse", game =>
        {
            // Merge mode has to be on before items are clicked into it. The two items are the last
            // in the owned list, which MakeVeteran has filled.
            Screens.uISelectVehicle.OnClickMerge();
            foreach (var item in EquipmentController.Instance.lstOwned.TakeLast(2))
                Screens.uISelectVehicle.ClickEquipOnMergeUI(item);
        });

        RunScreen("skill_choice", _ => GameplayManager.Instance.LevelUp());
        RunScreen("pause", _ => Screens.PauseGame());
        RunScreen("warning", _ => GameplayManager.Instance.StartWarning());
        RunScreen("chest", _ => Screens.ShowPopupOpenChestBoss());
        RunScreen("chest_open", game =>
        {
            Screens.ShowPopupOpenChestBoss();
            // The chest popup gets a second to open before its button is pressed, and two more
            // follow for what the press sets off.
            game.Wait(1);
            Screens.uIPopupOpenChest.OnOpenClick();
            game.Wait(2);
        });
        RunScreen("revive", _ =>
        {
            // Invulnerability is ended first, or the blow might not count after a stretch of
            // unharmed play. The damage is the largest float, so no amount of health outlasts it.
            Player.Instance.StopImortal();
            Player.Instance.TakeDamage(float.MaxValue, null);
        });
        RunScreen("victory", game => EndRun(game, won: true));
        RunScreen("fail", game => EndRun(game, won: false));
        Shoot("fights/tower", game =>
        {
            game.StartRun(GameType.Tower);
            PlayUnharmed(game, seconds: 25);
        });

        static TestGame Newcomer() => TestGame.AtHome(new TestSetup { Options = new GameOptions { NoAds = true } });
    }

    /// <summary>
    /// First throws when no cell can be tapped, so the garage must be open and hold at least one
    /// item. GarageScreen sees to both.
    /// </summary>
    static Button FirstCell(TestGame game) => game.Showing<UIEquipmentItem>().Select(cell => cell.interactiveButton).First(game.CanTap);

    static void EndRun(TestGame game, bool won)
    {
        GameplayManager.Instance.ShowPopupEndGame(won);
        game.Wait(2);
    }

    /// <summary>A player who has been at it for weeks and has used up today's offers.</summary>
    static void MakeVeteran(TestGame game)
    {
        var player = Player.Instance;
        // Over the twelve rounds i % 3 gives each of three upgrades four times, and i % 7 gives
        // rarities 0 to 6 and then 0 to 4 again. The tower record climbs from 90 to 167 in steps
        // of 7.
        for (var i = 0; i < 12; i++)
        {
            player.HackLevel();
            player.AddGlobalUpgrade((GolobalUpgrade)(i % 3));
            TowerController.Instance.SetRecord(90 + 7 * i);
            TowerController.Instance.GetGift();
            EquipmentController.Instance.GetNewEquipByRarity((ERarity)(i % 7));
        }

        // The popups for the new items get a second to appear, since only those showing at this
        // moment are hidden.
        game.Wait(1);
        game.Showing<PopupNewEquipment>().ForEach(popup => popup.Hide());
        EquipmentController.Instance.Equip(EquipmentController.Instance.lstOwned[0]);
        PlayerProgressController.Instance.AddExp(40_000);
        player.UnlockCar(EVehicleType.Lazer_Gun_Vehicle);
        player.AddCoin(1_234_567);
        player.AddEndlessKey(7);
        player.AddEndlessRecord(1234, 56_789);
        player.AddNoAdsCount();

        var record = player.playerData;
        // All four times lie 26 hours ahead, more than a full day, so none of these offers comes
        // due while the pictures are taken.
        record.nextCoin1 = record.nextCoin2 = record.nextChest1 = record.nextChest2 = Clock.UtcNow.AddHours(26);
        record.SetReceivedDailyLoginGift();
        record.SetNextFreeWheel();
        // Home is shown after the record has been changed. The tower promotion is hidden only
        // after the wait, so that one which opens in the meantime does not cover the picture.
        Screens.uiHome.Show();
        game.Wait(3);
        Screens.popupPromoteTower.Hide();
    }

    /// <summary>A screen twice: for a new player and for a veteran.</summary>
    void Screen(string name, Action<TestGame> open)
    {
        Shoot($"screens/{name}", open + Settle);
        Shoot($"screens/{name}_full", MakeVeteran + open + Settle);
    }

    void GarageScreen(string name, Action<TestGame> open) => Shoot($"screens/{name}", game =>
    {
        // The garage has to come to rest before the steps are run, because a tap needs a cell that
        // can already be tapped.
        MakeVeteran(game);
        Screens.OpenSelectCarPopup();
        Settle(game);
        open(game);
        Settle(game);
    });

    /// <summary>A screen twice: at the start of a run and deep in it.</summary>
    void RunScreen(string name, Action<TestGame> open)
    {
        Shoot($"screens/{name}", After(seconds: 3) + open + Settle);
        // 330 seconds is five and a half minutes of unharmed play, against 3 seconds for the plain
        // picture.
        Shoot($"screens/{name}_full", After(seconds: 330) + open + Settle);

        static Action<TestGame> After(int seconds) => game =>
        {
            game.StartRun(GameType.Campaign);
            PlayUnharmed(game, seconds);
        };
    }

    static void Settle(TestGame game) => game.Wait(2);
}
