using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>Cards take only a press that began once the player could see them.</summary>
public class MeantPickTests
{
    static int LevelsHeld => Skills.dicStringCurrentSkill.Values.Sum();

    static Vector2 CardPixel(int index) => TestGame.PixelOf(Ui.uISelectSkill.slotItems[index].Node.Get<Button>()!.Box);

    public static TheoryData<string, bool> PressesAsTheChoiceOpens => new()
    {
        // The press is read in the frame whose update opens the popup, or in the one that opens it before any input.
        { "Card 0", false },
        { "Card 0", true },
        { "Card 2", false },
        { "Pause", false },
        { "Pause", true },
    };

    [Theory]
    [MemberData(nameof(PressesAsTheChoiceOpens))]
    public void A_press_in_the_frame_the_choice_opens_picks_nothing_and_the_next_press_picks(string under, bool opensFirst)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        var pixel = under == "Pause" ? TestGame.PixelOf(game.Showing<Button>().Find(b => b.Node.Name == "Pause")!.Box)
            : CardPixel(under[^1] - '0');

        if (opensFirst)
            Run.LevelUp();
        else
            Player.Instance.Node.Add(new LevelUpInThisFrame());

        game.World.Input.Press(pixel);
        game.Step();
        Assert.True(Ui.uISelectSkill.IsRunning);

        // Held until every card is whole, then let go where it was pressed.
        game.Wait(1);
        game.World.Input.Release(pixel);
        game.Step();
        game.Wait(0.5f);
        Assert.Equal((1, true, false), (LevelsHeld, Ui.uISelectSkill.IsInited, Ui.uIPauseInGame.IsRunning));

        game.TapAt(CardPixel(1));
        Assert.False(Ui.uISelectSkill.IsInited);
    }

    [Theory]
    [InlineData(0.22f)]
    [InlineData(0.3f)]
    [InlineData(0.38f)]
    public void A_tap_on_a_card_that_still_deals_in_picks_nothing(float secondsAfterOpening)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        Run.LevelUp();
        game.Wait(secondsAfterOpening);

        // The last card is dealt last; its whole box already lies there while its face still grows.
        Assert.True(Ui.uISelectSkill.slotItems[2].dealing!.IsPlaying);
        game.TapAt(CardPixel(2));
        game.Wait(0.5f);
        Assert.Equal((1, true), (LevelsHeld, Ui.uISelectSkill.IsInited));

        game.TapAt(CardPixel(2));
        game.Wait(0.5f);
        Assert.Equal(2, LevelsHeld);
    }

    [Fact]
    public void A_press_held_through_a_reroll_picks_nothing()
    {
        using var game = TestGame.InRun(GameType.Endless);
        Run.LockExp();
        Run.LevelUp();
        game.Tap("Re-roll");

        game.Wait(0.3f);
        game.World.Input.Press(CardPixel(0));
        game.Wait(1);
        game.World.Input.Release(CardPixel(0));
        game.Step();
        Assert.True(Ui.uISelectSkill.IsInited);

        game.TapAt(CardPixel(0));
        Assert.False(Ui.uISelectSkill.IsInited);
    }

    [Fact]
    public void A_chest_closes_only_once_its_cards_have_grown()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        FixChestTier(TypeChest.Golden);
        Ui.ShowPopupOpenChestBoss();
        game.Tap("Open chest");
        var collect = Ui.uIPopupOpenChest.buttonClose.Get<Button>()!;
        game.WaitUntil(() => collect.Node.ActiveInScene);

        game.TapAt(TestGame.PixelOf(collect.Box));
        game.Back();
        Assert.True(Ui.uIPopupOpenChest.IsInited);

        game.Wait(Ui.uIPopupOpenChest.scaleDuration);
        game.TapAt(TestGame.PixelOf(collect.Box));
        Assert.False(Ui.uIPopupOpenChest.IsInited);
    }

    /// <summary>Levels the run up from within a frame, after that frame's input has been read.</summary>
    sealed class LevelUpInThisFrame : Component, IUpdate
    {
        public void Update()
        {
            GameplayManager.Instance.LevelUp();
            Remove();
        }
    }
}
