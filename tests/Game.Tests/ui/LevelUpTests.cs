/*
 * Drives a run through its level-ups and chests and checks what the player is offered, shown and
 * granted. Apart from the plain table of experience needs, each test starts a run of its own;
 * experience then arrives through an emitted event, or a level-up or popup is asked for directly.
 * Taps go through the game's own input, and results are read back from the live run, its popups
 * and the skills held. Helpers at the end bring the bar, the list of candidates and the needs per
 * level to known values.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The experience bar, the skill choice and the boss chest.</summary>
public class LevelUpTests
{
    /// <summary>
    /// Sums levels rather than counting skills, so raising a held skill and taking a new one both
    /// add 1. A fresh run already holds one level, which is why a single pick is expected to make
    /// 2.
    /// </summary>
    static int LevelsHeld => Skills.dicStringCurrentSkill.Values.Sum();

    [Fact]
    public void Retry_counts_experience_once()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.GiveUp();
        game.LeaveBy("Retry");

        // One event brings the bar to half. Were it heard twice after the retry, an empty bar
        // would fill up, raise the level and open a popup, which the three checks below rule out.
        TopUpTo(game, Threshold(1) / 2);
        game.Wait(0.3f);

        Assert.Equal(1, Run.CurrentLevel);
        Assert.Equal(0.5f, Ui.uIInGame.expBar.LocalScale.X, precision: 2);
        Assert.Empty(Ui.currentGameUI);
    }

    [Fact]
    public void No_card_grows_wider_than_the_window_while_it_is_dealt_or_picked()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var choice = Ui.uISelectSkill;
        GameplayManager.Instance.LevelUp();
        var held = LevelsHeld;

        // The lower bound shows that a card really reached its full width. Without it, cards that
        // never appeared would give 0 and stay under the window's width.
        Assert.InRange(WidestCardOver(frames: 60), SkillWidgets.CardSize.X * 0.99f, Canvas.Width);
        game.Tap("Card 1");
        Assert.InRange(WidestCardOver(frames: 30), SkillWidgets.CardSize.X * 0.99f, Canvas.Width);
        Assert.Equal(held + 1, LevelsHeld);

        // Measures after every single frame, because a card that overshoots its size may do so for
        // only a few of them.
        float WidestCardOver(int frames)
        {
            var widest = 0f;
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                foreach (var card in choice.slotItems.Where(card => card.Node.ActiveInScene))
                {
                    var face = card.backGroundImage.Box;
                    // The face's own width times its horizontal scale gives the width as drawn,
                    // whatever way the card is turned in the plane.
                    widest = Math.Max(widest, face.Bounds.Size.X * Vector2.TransformNormal(Vector2.UnitX, face.Matrix).Length());
                }
            }

            return widest;
        }
    }

    /// <summary>
    /// The cases sit on both sides of the band edges: levels 1, 2 and 10 add 10, levels 11 and 20
    /// add 20, and level 21 adds 30. The need handed in is only the number added to, so 30 at level
    /// 10 gives 40, although level 9 really needs 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(10, 2, 20)]
    [InlineData(30, 10, 40)]
    [InlineData(40, 11, 60)]
    [InlineData(180, 20, 200)]
    [InlineData(200, 21, 230)]
    public void Each_band_of_ten_levels_adds_one_step_to_the_need(float need, int level, float next) =>
        Assert.Equal(next, new DataGlobalUpgrade().GetNextLevelExp(need, level));

    [Fact]
    public void The_first_bars_need_one_step_then_two_more()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var step = DataManager.Instance.dataGlobalUpgrade.nextLevelExpMultiple;
        Run.LockExp();
        game.Wait(0.3f);
        // Emits only what the first bar still lacks: with a step of 10 and a bar at 0.3 that is 7.
        // The bar is then exactly full, and nothing spills into the second one.
        Events.Emit(Constant.ON_RECEVICE_EXP, step * (1 - Ui.uIInGame.expBar.LocalScale.X));
        game.PickCard();
        game.Wait(0.3f);

        // One point short of the second need, so the level must stay at 2 until the single point
        // below arrives. With a step of 10 this is 19 of 20.
        Events.Emit(Constant.ON_RECEVICE_EXP, 2 * step - 1);
        game.Wait(0.3f);
        Assert.Equal(2, Run.CurrentLevel);

        Events.Emit(Constant.ON_RECEVICE_EXP, 1f);
        game.WaitUntil(() => game.CanTap("Card 0"));
        Assert.Equal(3, Run.CurrentLevel);
    }

    [Fact]
    public void One_large_gain_gives_a_choice_for_each_level_and_keeps_the_rest()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        // Three whole bars and a quarter of the fourth. With needs of 10, 20, 30 and 40 the total
        // is 70, of which 10 must be left in the last bar.
        TopUpTo(game, Threshold(1) + Threshold(2) + Threshold(3) + Threshold(4) / 4);

        for (var level = 2; level <= 4; level++)
        {
            game.WaitUntil(() => game.CanTap("Card 0"));
            // The level rises by one per choice and not by three at once, and the clock stands
            // still while the player chooses.
            Assert.Equal((level, 0), (Run.CurrentLevel, Clock.Scale));
            game.PickCard();
        }

        game.Wait(0.3f);
        // The four levels held are the one that the run began with and the three picks.
        Assert.Equal((4, 4), (Run.CurrentLevel, LevelsHeld));
        Assert.Equal(0.25f, Ui.uIInGame.expBar.LocalScale.X, precision: 2);
    }

    [Fact]
    public void Only_a_pick_closes_the_choice_and_only_the_first_counts()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LevelUp();
        game.Wait(0.5f);
        // The back key must leave the choice open, or the taps on its cards below would find
        // nothing to pick.
        game.Back();
        var picked = Cards[1];
        var before = Skills.GetCurrentLevel(picked);

        game.Tap("Card 1");
        game.Tap(Ui.uISelectSkill.slotItems[0].Node.Get<Button>()!);
        game.Wait(0.5f);

        // The sum of 2 shows that the late tap on the first card granted nothing, and the level of
        // the picked skill shows that the right card counted.
        Assert.Equal((before + 1, 2), (Skills.GetCurrentLevel(picked), LevelsHeld));
    }

    [Fact]
    public void A_choice_that_the_end_of_the_run_closes_grants_nothing()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LevelUp();
        // This pick leaves the run at level 2, so the experience added after the fatal hit,
        // Threshold(2), is enough for one more choice.
        game.PickCard();

        // A gem that was already flying fills the bar just after the fatal hit.
        Player.Instance.TakeDamage(Player.Instance.MaxHp * 100);
        Run.AddExp(Threshold(2));
        game.Tap("No revive");
        // The choice has to be open at this point, or the retry would have nothing to close and
        // the last check would prove nothing.
        Assert.True(Ui.uISelectSkill.IsRunning);
        game.LeaveBy("Retry");

        Assert.Equal(1, LevelsHeld);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_beginner_s_offer_has_no_reroll_and_ends_after_level_seventeen(int level, bool rerolls)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        // LevelUp raises the level by one before the offer is made, so 16 set here gives the offer
        // of level 17.
        Run.currentLevel = level - 1;

        Run.LevelUp();
        game.Wait(0.5f);

        Assert.Equal(rerolls, game.CanTap("Re-roll"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_reroll_shows_only_when_there_are_more_candidates_than_cards(int candidates, bool rerolls)
    {
        // Endless mode is used because the beginner's offer of a campaign hides the re-roll
        // however many candidates there are.
        using var game = TestGame.InRun(GameType.Endless);
        LeaveCandidates(candidates);

        Run.LevelUp();
        game.Wait(1.5f);

        Assert.Equal(rerolls, game.CanTap("Re-roll"));
        // With fewer candidates than places, each is shown once and none is repeated to fill the
        // row.
        Assert.Equal(Math.Min(candidates, SkillController.CardsPerOffer), Cards.Distinct().Count());
        // When all candidates fit, nothing is left to chance: the cards are the whole list, in its
        // own order.
        if (!rerolls)
            Assert.Equal(Skills.GetAviableSkillRateDic().Keys, Cards);
    }

    [Fact]
    public void The_beginner_s_offer_keeps_no_reroll_from_an_earlier_run()
    {
        using var game = TestGame.InRun(GameType.Endless);
        Run.LevelUp();
        game.Wait(0.5f);
        // The earlier run must really have shown the re-roll, or its absence in the next run would
        // say nothing about what is carried over.
        Assert.True(game.CanTap("Re-roll"));
        game.PickCard();
        game.GiveUp();
        game.Tap("Home");

        // Play answers two seconds after the home screen has opened.
        game.Wait(3);
        game.Tap("Play");
        game.WaitUntil(() => game.CanTap("Pause"));
        Run.LevelUp();
        game.Wait(0.5f);

        Assert.False(game.CanTap("Re-roll"));
    }

    [Fact]
    public void Rerolled_cards_cannot_be_picked_while_they_turn()
    {
        using var game = TestGame.InRun(GameType.Endless);
        Run.LevelUp();
        game.Tap("Re-roll");

        game.Wait(0.8f);
        game.TapAt(TestGame.PixelOf(Ui.uISelectSkill.slotItems[0].Node.Get<Button>()!.Box));
        // A choice that is still inited took no pick. The PickCard that follows shows that the
        // same cards answer again once they have turned.
        Assert.True(Ui.uISelectSkill.IsInited);

        game.Wait(0.3f);
        game.PickCard();
    }

    [Theory]
    [InlineData(GameType.Campaign)]
    [InlineData(GameType.Endless)]
    public void With_nothing_left_to_offer_the_consolation_cards_show(GameType mode)
    {
        using var game = TestGame.InRun(mode);
        Skills.skillTut = [];

        // Every pick raises a level or fills a slot, so the offer must run dry within these many.
        var levels = Skills.dataSkill.ActiveSkillConfigData.Values.Sum(skill => skill.MaxLevel)
            + Skills.dataSkill.PassiveSkillData.Values.Sum(skill => skill.MaxLevel)
            + Skills.dataSkill.EvoleSkillConfigData.Count;
        for (var picks = 0; Skills.GetAviableSkillRateDic() is { Count: > 0 } left; picks++)
        {
            // Ends the test with a message if the offer never shrinks, where the loop would
            // otherwise run for ever.
            Assert.True(picks < levels, $"{left.Keys.First()} is still offered after {picks} picks");
            Assert.All(left.Keys, key => Assert.True(Skills.GetCurrentLevel(key) < Skills.GetMaxLevel(key), $"{key} is at its top"));
            Skills.AddSkillByString(left.Keys.First());
        }

        Run.LevelUp();
        Assert.Equal([Constant.COIN_CHEST, Constant.HP_CHEST], Cards);

        game.PickCard();
        // Compares with the whole coin count and not with a gain, so the run must have earned no
        // coins before. It also shows that PickCard took the first card, the one with coins.
        Assert.Equal(Run.GetBigCoinValue(), Run.CurrentCoinCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_tap_picks_whether_or_not_a_due_interstitial_can_show(bool online)
    {
        using var game = InRunWithAds();
        game.Setup.Device.IsOnline = online;
        // Makes the interstitial due at once instead of waiting for its countdown. The device's
        // connection is set before this, so that it already holds when the tap asks for the ad.
        Run.OnAdsInterCoundown();
        Run.LevelUp();

        game.Tap("Card 0");
        // Online, the ad suspends the world and has to be sat through; offline, the tap goes
        // straight on to the pick.
        Assert.Equal(online, game.World.Suspended);
        if (online)
            game.SitThroughAd();

        game.Wait(0.3f);
        Assert.Equal(2, LevelsHeld);
        // The due ad is used up even when it could not be shown, so it does not hang over the next
        // pick.
        Assert.False(Run.CanShowGameInter);
    }

    [Fact]
    public void A_level_up_waits_once_behind_an_open_chest()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        Ui.ShowPopupOpenChestBoss();
        // Asked for twice on purpose while the chest is open. Only one choice may follow, as a
        // second would keep the game frozen after the single pick below.
        Ui.ShowPopupSelectSkill();
        Ui.ShowPopupSelectSkill();

        game.Tap("Open chest");
        Assert.False(Ui.uISelectSkill.IsRunning);
        game.Tap("Collect");
        game.PickCard();
        game.Wait(0.5f);

        Assert.True(TimerSystem.Instance.IsNormalGame());
    }

    [Theory]
    [InlineData(TypeChest.Wooden, false, 1)]
    [InlineData(TypeChest.Wooden, true, 3)]
    [InlineData(TypeChest.Silver, true, 5)]
    [InlineData(TypeChest.Golden, false, 5)]
    public void A_chest_grants_the_skills_that_it_shows(TypeChest tier, bool upgrade, int rewards)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        // Brings the levels held to 2, the base to which the chest's rewards are added below.
        Skills.AddSkillByString(nameof(EPassiveSkill.Move_Speed_Increase));
        FixChestTier(tier);
        Ui.ShowPopupOpenChestBoss();
        game.Wait(0.5f);
        if (upgrade)
            game.Tap("Upgrade chest");

        // The upgrade is on offer only for a chest below golden that has not been upgraded yet.
        Assert.Equal(tier != TypeChest.Golden && !upgrade, game.CanTap("Upgrade chest"));
        // Before the chest is opened the back key must do nothing, or the next tap would find no
        // chest. Once Collect shows, the same key closes it.
        game.Back();
        game.Tap("Open chest");
        game.WaitUntil(() => game.CanTap("Collect"));

        var shown = game.Showing<SkillSlotItem>();
        Assert.Equal(rewards, shown.Count);
        // A coin card fills a place among the rewards but grants no level, so it is left out of
        // the sum. Three cards with one of coins would make 4.
        Assert.Equal(2 + shown.Count(card => card.currentCode != Constant.COIN_CHEST), LevelsHeld);

        game.Back();
        game.Wait(0.3f);
        Assert.Empty(game.Showing<UIChest>());
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(100, 0.91f)]
    public void Luck_favours_the_likelier_chest(float luck, float woodenShare)
    {
        const int Chests = 400;
        using var game = TestGame.InRun(GameType.Campaign);
        // Weights of 7 and 3 give wooden 7 / 10 = 0.7 without luck. The 0.91 expected at a luck of
        // 100 equals 0.7 + 0.3 × 0.7, as if each golden result were drawn once more.
        DataManager.Instance.dataZoneChestDrop.RateChestBoss = new() { [TypeChest.Wooden] = 7, [TypeChest.Golden] = 3 };
        Player.Instance.playerStats.Luck_Increase.AddValue(luck);

        // Each Show draws a tier anew, and the label tells which one came: a wooden chest is the
        // one that promises a single skill.
        var wooden = Enumerable.Range(0, Chests).Count(_ =>
        {
            Ui.uIPopupOpenChest.Show();
            return Ui.uIPopupOpenChest.textCountOpen.Text == "GET 1 SKILL";
        });

        // Over 400 chests a share of 0.7 has a standard deviation of about 0.023, so 0.08 leaves
        // room for some 3.5 of them.
        Assert.Equal(woodenShare, (float)wooden / Chests, 0.08f);
    }

    [Fact]
    public void Every_card_has_words_that_fit_it()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LevelUp();
        string[] keys = [.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EEvoleSkill>(), .. Enum.GetNames<EPassiveSkill>()];
        SkillSlotItem[] cards = [Ui.uISelectSkill.slotItems[0], Ui.uIPopupOpenChest.skillSlotItems[0]];

        // Pairs both kinds of card, that of the choice and that of the chest, with every key, as
        // their text boxes may differ.
        foreach (var (card, key) in cards.SelectMany(_ => keys, (card, key) => (card, key)))
        {
            card.InitSkill(key, 1, canClick: false);
            Assert.DoesNotMatch("[_{]", card.textTile.Text + card.textDesc.Text);
            Assert.False(card.textTile.Overflows || (card.textDesc.Node.Active && card.textDesc.Overflows), key);
        }
    }

    [Fact]
    public void Every_upgrade_has_words_that_fit_its_card()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LevelUp();
        var card = Ui.uISelectSkill.slotItems[0];

        // Only a chest's card can be asked for any level.
        card.isChestItem = true;
        foreach (var key in Enum.GetNames<EActiveSkill>())
        {
            // Starts at 2 because the first level is covered by the test above; a skill with a
            // single level is skipped.
            for (var level = 2; level <= Skills.GetMaxLevel(key); level++)
            {
                card.InitSkill(key, level, canClick: false);
                // The pattern wants at least one character, so an empty description fails as well
                // as one with an underscore or an open brace.
                Assert.Matches("^[^_{]+$", card.textDesc.Text);
                Assert.False(card.textDesc.Overflows, $"{key} {level}");
            }
        }
    }

    // The gems that a run starts among may have filled some of the bar; no more are let in.
    static void TopUpTo(TestGame game, float total)
    {
        Run.LockExp();
        game.Wait(0.3f);
        // Works only at level 1, since the bar is read as a share of the first need. With a need
        // of 10, a bar at 0.3 and a total of 5 it emits 2.
        Events.Emit(Constant.ON_RECEVICE_EXP, total - Ui.uIInGame.expBar.LocalScale.X * Threshold(1));
    }

    // Only as many passive skills as asked can be offered: no new weapon drops, and the one held is at its top.
    static void LeaveCandidates(int count)
    {
        var table = Skills.dataSkill;
        foreach (var weapon in table.ActiveSkillConfigData.Values)
            (weapon.IsFreeToDrop, weapon.MaxLevel) = (false, 1);

        table.PassiveSkillData = table.PassiveSkillData.Take(count).ToDictionary();
        // Take gives fewer entries when the table is shorter, and a weapon still on offer would
        // add one; either would spoil the caller's case.
        Assert.Equal(count, Skills.GetAviableSkillRateDic().Count);
    }

    /// <summary>
    /// The need of a level builds on that of the level before, down to 0 at level 0, so it takes
    /// levels from 0 upwards. With a step of 10 the needs run 10, 20, 30 and reach 100 at level 10,
    /// then 120 at level 11.
    /// </summary>
    static float Threshold(int level) =>
        level == 0 ? 0 : DataManager.Instance.dataGlobalUpgrade.GetNextLevelExp(Threshold(level - 1), level);
}
