/*
 * Holds the steps that bring a game to the state a sight shows. Some methods make the starting
 * game, some change a player or a run directly through the game's singletons, and others press
 * buttons as a player would. Those that need a parameter return an action, so that all can be
 * added together and run from left to right on one game. The order matters: a run must have begun
 * before Prosper, Wreck or End, and the garage or fuse screen must be open before its items are
 * tapped.
 */
namespace Tarsk.Playtest;

// The ways to the sights.
public static partial class ScreenTour
{
    static SkillController Skills => SkillController.Instance;

    /// <summary>
    /// The tutorial option is left at its default here, while the other two starts switch the
    /// tutorial off.
    /// </summary>
    static TestGame Newcomer() => Launched(new GameOptions { NoAds = true });

    static TestGame WithAds() => Launched(new GameOptions { PlayTutorial = false });

    static TestGame AsTester() => Launched(new GameOptions { PlayTutorial = false, NoAds = true, Tester = true });

    static TestGame Launched(GameOptions options) => TestGame.AtHome(new TestSetup { Options = options });

    /// <summary>
    /// Finds a popup that has not been opened, hence the search through inactive nodes. The popup
    /// must exist somewhere in the tree, as the result is not checked for null.
    /// </summary>
    static T Closed<T>(TestGame game) where T : Component => game.World.Root.Find<T>(includeInactive: true)!;

    static void Settle(TestGame game) => game.Wait(2);

    /// <summary>
    /// The buttons are pressed one after another in the order given, so each must be reachable once
    /// the one before it has been pressed.
    /// </summary>
    static Action<TestGame> Taps(params string[] buttons) => game => Array.ForEach(buttons, game.Tap);

    /// <summary>Presses the back key once whatever is on top has opened.</summary>
    static void Back(TestGame game)
    {
        // The pattern looks at the last entry of the open screens and fails on an empty list, so
        // the key is held back until a screen that accepts it is on top.
        game.WaitUntil(() => UIManager.Instance.currentGameUI is [.., { CanBack: true }]);
        game.Wait(0.3f);
        game.Back();
    }

    static void PlayToHint(TestGame game, string subject)
    {
        var (hint, player) = (TutorialController.Instance.popupTut, new Autoplayer(game));
        var words = Texts.Find($"tutorial_{subject}");
        // Play stops at the hint or as soon as Home can be tapped, whichever comes first. In the
        // second case the hint was not met in the run, so Home is tapped and the search goes on
        // for up to 20 seconds.
        player.PlayUntil(() => IsShown() || game.CanTap("Home"));
        if (!IsShown())
            game.Tap("Home");

        player.PlayUntil(IsShown, patience: 20);
        game.Wait(1);

        // The text is compared as well, because one popup serves all the hints and may be running
        // with another's words.
        bool IsShown() => hint.IsRunning && hint.textTutorial.Text == words;
    }

    /// <summary>A player who has been at it for weeks and has used up today's offers.</summary>
    static void MakeVeteran(TestGame game)
    {
        var player = Player.Instance;
        // Twelve floors set records from 90 to 167 in steps of 7, and a gift is claimed after
        // each.
        ClimbTower(12);
        for (var i = 0; i < 12; i++)
        {
            player.HackLevel();
            player.AddGlobalUpgrade((GolobalUpgrade)(i % 3));
            EquipmentController.Instance.GetNewEquipByRarity((ERarity)(i % 7));
        }

        game.Wait(1);
        // The gifts and new items above bring up popups, which are hidden before the rest is set.
        // Equipping the first item relies on the loop having filled the owned list.
        CollectNewItems();
        EquipmentController.Instance.Equip(EquipmentController.Instance.lstOwned[0]);
        PlayerProgressController.Instance.AddExp(40_000);
        player.UnlockCar(EVehicleType.Lazer_Gun_Vehicle);
        player.AddCoin(1_234_567);
        player.AddEndlessKey(7);
        player.AddEndlessRecord(1234, 56_789);
        player.AddNoAdsCount();

        var record = player.playerData;
        record.nextCoin1 = record.nextCoin2 = record.nextChest1 = record.nextChest2 = Clock.UtcNow.AddHours(26);
        record.SetReceivedDailyLoginGift();
        record.SetNextFreeWheel();
        Screens.uiHome.Show();
        game.Wait(3);
        Screens.popupPromoteTower.Hide();
    }

    static void ClimbTower(int floors)
    {
        for (var i = 0; i < floors; i++)
        {
            TowerController.Instance.SetRecord(90 + 7 * i);
            TowerController.Instance.GetGift();
        }
    }

    static void CollectNewItems()
    {
        // The children are copied to an array first, so that the loop holds even if hiding a popup
        // changes them.
        foreach (var popup in Screens.safeArea.Children.ToArray())
            popup.Get<PopupNewEquipment>()?.Hide();
    }

    static void BrowseTo(TestGame game, EUnlockType condition)
    {
        // At least one tap comes before the first check, so the vehicle shown on opening is passed
        // over at first. The loop ends only on a match, so some vehicle must have this unlock
        // type.
        game.Tap("Garage");
        do
            game.Tap("Next vehicle");
        while (CarController.Instance.UnlockType() != condition);
    }

    static void TapFirstItem(TestGame game) =>
        game.Tap(game.Showing<UIEquipmentItem>().Select(cell => cell.interactiveButton).First(game.CanTap));

    static void FillFuseSlots(TestGame game)
    {
        foreach (var item in EquipmentController.Instance.lstOwned.TakeLast(2))
            Screens.uISelectVehicle.ClickEquipOnMergeUI(item);
    }

    static Action<TestGame> Begin(GameType type) => game =>
    {
        game.StartRun(type);
        new Autoplayer(game).PlayUnharmed(seconds: 3);
    };

    /// <summary>Fills every skill slot and the bag, as a long run would.</summary>
    static void Prosper(TestGame game)
    {
        var supports = Skills.dataSkill.ActiveSkillConfigData.Where(skill => skill.Value.IsFreeToDrop);
        foreach (var (i, support) in supports.Take(Constant.MAX_SKILL_STLOT).Index())
        {
            // Levels vary with the slot: active skills get 4, 3, 2, 1 and then 4 again, passive
            // ones 1 to 5 and then 1 again.
            Learn(support.Key.ToString(), levels: 4 - i % 4);
            Learn(((EPassiveSkill)i).ToString(), levels: 1 + i % 5);
        }

        Learn(nameof(EActiveSkill.Machine_Gun), levels: 5);
        Learn(nameof(EEvoleSkill.Machine_Gun_Evole), levels: 1);
        for (var i = 0; i < 7; i++)
            GameplayManager.Instance.DropEquipment();

        GameplayManager.Instance.AddInGameCoin(123_456);
        new Autoplayer(game).PlayUnharmed(seconds: 50);
    }

    static void Learn(string skill, int levels)
    {
        // The number is a level to reach, not a count to add. From level 1 with a target of 4 and
        // a maximum of 5 it adds the skill three times, and at or above the target it does
        // nothing.
        for (var level = Skills.GetCurrentLevel(skill); level < Math.Min(levels, Skills.GetMaxLevel(skill)); level++)
            Skills.AddSkillByString(skill);
    }

    static void OfferEvolution(TestGame game)
    {
        // Both conditions of the evolution are learnt before the level-up, and the second card is
        // replaced after it, since the level-up deals the cards.
        var condition = Skills.dataSkill.EvoleConditionData[EEvoleSkill.Machine_Gun_Evole];
        Learn(condition.keyCondition1, levels: 5);
        Learn(condition.keyCondition2, levels: 5);
        GameplayManager.Instance.LevelUp();

        // A beginner's first offers are fixed, so the card is dealt by hand.
        Screens.uISelectSkill.slotItems[1].InitSkill(nameof(EEvoleSkill.Machine_Gun_Evole), reroll: false);
    }

    static Action<TestGame> Chest(TypeChest tier) => Begin(GameType.Campaign) + (_ =>
    {
        // The table of chances is replaced by one with a single entry, so this tier is the only
        // one left to draw.
        DataManager.Instance.dataZoneChestDrop.RateChestBoss = new() { [tier] = 1 };
        Screens.ShowPopupOpenChestBoss();
    });

    /// <summary>The killing blow, which lands even on a vehicle that was staged to dodge every hit.</summary>
    static void Wreck(TestGame game)
    {
        var player = Player.Instance;
        player.StopImortal();
        player.playerStats.Evasion.AddValue(-player.Evasion);
        player.TakeDamage(float.MaxValue, null);
    }

    static Action<TestGame> End(bool won) => game =>
    {
        GameplayManager.Instance.ShowPopupEndGame(won);
        // Still settles once more after this, so the result is seen about four seconds after it
        // opens.
        Settle(game);
    };

    static void ShowWinPopup(TestGame game)
    {
        Closed<UIPopupWin>(game).Show();
        Settle(game);
    }

    static void PlayToInterstitial(TestGame game)
    {
        // The vehicle is made untouchable first, so that the run does not end before the ad
        // suspends the world. The wait is limited to 120.
        StagedFight.Untouchable();
        new Autoplayer(game).PlayUntil(() => game.World.Suspended, patience: 120);
    }
}
