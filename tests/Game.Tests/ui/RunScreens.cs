namespace Tarsk.Game.Tests;

/// <summary>Ways to bring up the screens of a run, for the tests of those screens.</summary>
static class RunScreens
{
    public static UIManager Ui => UIManager.Instance;

    public static GameplayManager Run => GameplayManager.Instance;

    public static SkillController Skills => SkillController.Instance;

    public static string[] Cards =>
        [.. Ui.uISelectSkill.slotItems.Where(card => card.IsRunning).Select(card => card.currentCode)];

    /// <summary>A campaign run with the placeholder ads switched on.</summary>
    public static TestGame InRunWithAds()
    {
        var game = TestGame.AtHome(new TestSetup { Options = new GameOptions { PlayTutorial = false } });
        game.Wait(1);
        if (World.Current.Suspended)
            game.SitThroughAd();

        game.StartRun(GameType.Campaign);
        return game;
    }

    public static void SitThroughAd(this TestGame game)
    {
        game.Wait(12);
        if (game.World.Suspended)
            game.Tap("Close ad");

        game.Wait(0.1f);
    }

    public static void Die(this TestGame game)
    {
        Player.Instance.TakeDamage(Player.Instance.MaxHp * 100);
        game.WaitUntil(() => game.CanTap("No revive"));
    }

    /// <summary>Taps Next or Retry on the end-of-run popup and waits for the new run.</summary>
    public static void LeaveBy(this TestGame game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => game.CanTap("Pause"));
    }

    /// <summary>Gives up a campaign run, for the sake of the home screen's opening after it.</summary>
    public static void ComeHome(this TestGame game)
    {
        game.StartRun(GameType.Campaign);
        game.GiveUp();
        game.Tap("Home");
        game.Wait(1);
    }

    public static void PickCard(this TestGame game, int index = 0)
    {
        game.Tap($"Card {index}");
        game.WaitUntil(() => !Ui.uISelectSkill.IsRunning, patience: 1);
    }

    /// <summary>Makes every boss chest one of this tier.</summary>
    public static void FixChestTier(TypeChest tier) =>
        DataManager.Instance.dataZoneChestDrop.RateChestBoss = new() { [tier] = 1 };
}
