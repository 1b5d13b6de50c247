/*
 * Checks which skills a level-up, a re-roll or a chest may offer, and what picking them does to
 * the held skills. QuietRun supplies the run and static helpers such as Pick, PickAllLevels and
 * Skills. A test brings the held skills to some state, then reads the weight table, asks for a
 * list of offers or opens the card screen. The run already holds the machine gun at level 1, so
 * expected lists and levels count it without a pick. Offers are drawn at random, so tests repeat a
 * draw or fix the level, luck or preferred skill first.
 */
using static Tarsk.Game.Tests.QuietRun;
using static VQ.Data.EActiveSkill;
using static VQ.Data.EPassiveSkill;

namespace Tarsk.Game.Tests;

public sealed class SkillOfferTests : IDisposable
{
    const int Draws = 50;
    const string EvolvedGun = nameof(EEvoleSkill.Machine_Gun_Evole);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no test sees the picks of
    /// another. Dispose ends the run.
    /// </summary>
    readonly QuietRun game = new();

    /// <summary>
    /// Computed anew at each access, so two reads on either side of a pick can differ.
    /// </summary>
    static Dictionary<string, float> Table => Skills.GetAviableSkillRateDic();
    static string GunPartner => PartnerOf(nameof(Machine_Gun));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_evolution_is_offered_when_ready_and_takes_its_skills_place()
    {
        // The shield is picked after the gun the run starts with. The list order below then shows
        // whether the evolution took the gun's first place or was appended behind the shield.
        Pick(EVA_Shield);
        PickAllLevels(Machine_Gun);
        // At full level the gun can't be raised further, and without its partner it can't evolve,
        // so neither key may be in the table.
        Assert.DoesNotContain(EvolvedGun, Table.Keys);
        Assert.DoesNotContain(nameof(Machine_Gun), Table.Keys);

        Pick(GunPartner);
        Assert.Equal(500, Table[EvolvedGun]);
        Assert.Equal(EvolvedGun, Skills.GetListSkillReRoll()[0]);

        var gun = Skills.activeSkillDict[Machine_Gun];
        // The evolution is picked twice on purpose: its level must still read 1 afterwards, and it
        // must be listed once.
        Pick(EvolvedGun, EvolvedGun);
        Assert.False(gun.Exists);
        Assert.Equal([EvolvedGun, nameof(EVA_Shield)], Skills.activeSkillList);
        Assert.Equal([0, 1, 1], new[] { nameof(Machine_Gun), EvolvedGun, GunPartner }.Select(Skills.GetCurrentLevel));
        Assert.DoesNotContain(EvolvedGun, Table.Keys);
    }

    [Fact]
    public void The_two_drones_become_one_and_are_not_offered_again()
    {
        // Type B is picked before the shield and type A after it. The merged drone is expected
        // behind the shield, so it stands where A stood and B's place closes up.
        Pick(Drone_Type_B_Support, EVA_Shield);
        PickAllLevels(Drone_Type_A_Support);
        PickAllLevels(Drone_Type_B_Support);

        Pick(EEvoleSkill.Drone_Support_Evole);

        Assert.Equal([nameof(Machine_Gun), nameof(EVA_Shield), nameof(EEvoleSkill.Drone_Support_Evole)], Skills.activeSkillList);
        Assert.DoesNotContain(Table.Keys, key => key.StartsWith("Drone"));
    }

    [Fact]
    public void Full_slots_leave_only_what_is_held_to_be_offered()
    {
        // The rocket gun is missing while slots are still free, so its absence doesn't come from
        // full slots.
        Assert.DoesNotContain(nameof(Rocket_Gun), Table.Keys);
        Pick(EVA_Shield, Zeus_Spear, Molotov_Support, Lightning_Support, Tesla_Coil_Support, Saw_Blade_Support);
        Pick(Cooldown_Increase, Exp_Increase, Max_Hp_Increase, Crit_Incease, Move_Speed_Increase, Coin_Value_Increase);

        // The starting gun and the twelve picks make thirteen skills, but only twelve are held:
        // the seventh active skill finds no slot.
        Assert.Equal(12, Skills.dicStringCurrentSkill.Count);
        Assert.Equal(Skills.dicStringCurrentSkill.Keys.Order(), Table.Keys.Order());
        // Intersect returns distinct keys, so a draw must contain exactly two different keys that
        // the table also has.
        Repeat(() => Assert.Equal(2, Skills.GetListSkillReRoll().Intersect(Table.Keys).Count()));

        // A seventh passive skill is not listed, but its bonus counts.
        Pick(Luck_Increase);
        Assert.Equal((6, true), (Skills.passiveSkillList.Count, Player.Instance.Luck > 0));
    }

    [Fact]
    public void A_re_roll_gives_an_upgrade_a_partner_and_a_preferred_skill()
    {
        // The flag word is full, so the first flag stands for two skills.
        Skills.skillVip = SkillController.EskillFlags.Lightning_Support;
        var preferred = new HashSet<string>();

        Repeat(() =>
        {
            var offer = Skills.GetListSkillReRoll();
            // The first two places are fixed by the state of the run; only the last one varies,
            // and its values are collected over the draws.
            Assert.Equal([nameof(Machine_Gun), GunPartner], offer[..^1]);
            preferred.Add(offer[^1]);
        });

        Assert.Equal([nameof(Lightning_Support), nameof(Move_Speed_Increase)], preferred.Order());
    }

    [Fact]
    public void A_beginner_is_offered_a_few_skills_and_their_partners()
    {
        var allowed = Skills.skillTut.Concat(Skills.skillTut.Select(PartnerOf)).ToList();
        Repeat(() => Assert.Equal(3, Skills.GetTutSkillNew(2).Intersect(allowed).Count()));

        PickAllLevels(Machine_Gun);
        Pick(GunPartner);
        // A finished gun and its partner drop out of the expected pool, so three offers must still
        // be found among the remaining skills.
        allowed = [.. allowed.Except([nameof(Machine_Gun), GunPartner])];
        Repeat(() => Assert.Equal(3, Skills.GetTutSkillNew(7).Intersect(allowed).Count()));

        foreach (var key in Skills.skillTut)
            PickAllLevels(key);

        Pick([.. Skills.skillTut.Select(PartnerOf)]);
        Assert.Equal(Skills.skillTut.Select(key => key + "_Evole").Order(), Skills.GetTutSkillNew(18).Order());
    }

    [Theory]
    [InlineData(17, true)]
    [InlineData(18, false)]
    public void The_first_zone_narrows_its_offers_up_to_level_seventeen(int level, bool narrowed)
    {
        // The rocket gun isn't in the ordinary table of a new run, so a card showing it can only
        // come from this list.
        Skills.skillTut = [nameof(Rocket_Gun)];
        // LevelUp adds one: 16 becomes 17, which is still narrowed, and 17 becomes 18, which is
        // not.
        GameplayManager.Instance.currentLevel = level - 1;

        GameplayManager.Instance.LevelUp();

        Assert.Equal(narrowed, RunScreens.Cards.Contains(nameof(Rocket_Gun)));
    }

    [Fact]
    public void The_shuffle_puts_the_first_beginner_s_card_in_any_place_as_often()
    {
        const int Deals = 1200;
        Skills.skillTut = [nameof(Cooldown_Increase), nameof(Exp_Increase), nameof(Crit_Incease)];
        GameplayManager.Instance.LevelUp();

        var places = new int[SkillController.CardsPerOffer];
        for (var i = 0; i < Deals; i++)
        {
            // Deals the cards again without another level-up. If the wanted card were missing,
            // IndexOf would give -1 and the array access would throw.
            Ui.uISelectSkill.InitUI();
            places[Array.IndexOf(RunScreens.Cards, nameof(Cooldown_Increase))]++;
        }

        // A third of 1200 deals is 400, and the tolerance of 0.05 allows about 340 to 460 per
        // place. That is more than three standard deviations, so chance failures are rare.
        Assert.All(places, count => Assert.Equal(1 / 3f, (float)count / Deals, 0.05f));
    }

    [Fact]
    public void Luck_turns_a_level_up_into_a_re_roll()
    {
        Player.Instance.playerStats.Luck_Increase.AddValue(100);
        // The level-up leads to 18, past the narrowed levels, so the beginner's list can't supply
        // the cards.
        GameplayManager.Instance.currentLevel = 17;
        Skills.skillVip = SkillController.EskillFlags.EVA_Shield;

        GameplayManager.Instance.LevelUp();
        game.Wait(2);

        // Equivalent ignores order, which is needed because the cards are shuffled before they are
        // shown.
        Assert.Equivalent(new[] { nameof(Machine_Gun), GunPartner, nameof(EVA_Shield) }, RunScreens.Cards);
    }

    [Fact]
    public void A_chest_can_finish_a_skill_and_evolve_it_and_pays_coins_for_the_rest()
    {
        // Two picks on top of the starting level bring the gun to 3, leaving levels 4 and 5 and
        // then the evolution for a chest.
        Pick(Machine_Gun, Machine_Gun);
        PickAllLevels(GunPartner);
        UpgradeResult[] upgrades = [new(nameof(Machine_Gun), 4), new(nameof(Machine_Gun), 5), new(EvolvedGun, 1)];
        var complete = 0;

        Repeat(() =>
        {
            var chest = Skills.GetChestSkill(5);
            var skills = chest.FindAll(reward => reward.key != Constant.COIN_CHEST);
            Assert.Equal(5, chest.Count);
            // The skill rewards must be a prefix of the upgrades: none, level 4, levels 4 and 5,
            // or all three. Coins fill the chest up to five rewards.
            Assert.Equal(upgrades.Take(skills.Count), skills);
            complete += skills.Count == upgrades.Length ? 1 : 0;
        });

        Assert.NotEqual(0, complete);
        // Opening chests only proposes rewards, so after all the draws the gun is still at 3.
        Assert.Equal(3, Skills.GetCurrentLevel(nameof(Machine_Gun)));
    }

    /// <summary>
    /// The evolution table is keyed by the partner and lists the skills that partner evolves.
    /// Single throws if a key belongs to no partner or to several.
    /// </summary>
    static string PartnerOf(string key) => Skills.dataSkill.DicEvole.Single(pair => pair.Value.Contains(key)).Key;

    static void Repeat(Action check)
    {
        for (var draw = 0; draw < Draws; draw++)
            check();
    }
}
