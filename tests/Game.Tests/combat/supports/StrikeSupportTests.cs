/*
 * Checks the skills that strike at points or along lines, each in its own quiet, unarmed run. A
 * test sets equipment and configuration, takes the skill, and then follows its live bolts, spears
 * or chains until they land, jump on or disappear. Dummies are mostly placed after the shot, at
 * spots worked out from where it will strike or stands, so that the hits tell its reach. PlantRing
 * does the common preparation for the chain tests and returns once the spears stand.
 */
namespace Tarsk.Game.Tests;

/// <summary>Lightning, tesla bolts and spears.</summary>
public sealed class StrikeSupportTests : IDisposable
{
    readonly QuietRun game = QuietRun.Unarmed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lightning_keeps_clear_of_the_edges_and_strikes_after_its_warning()
    {
        // Two hundred random targets make it likely that a strike too near an edge would show up.
        game.Take(EActiveSkill.Lightning_Support, config => config.BaseBulletNumb = 200);
        var (view, bolts) = (ResolutionManager.instance, game.Live<LightningSupportBullet>());
        Assert.All(bolts, bolt =>
        {
            Assert.InRange(bolt.tarPos.X, view.ScreenLeftEdge + 0.5f, view.ScreenRightEdge - 0.5f);
            Assert.InRange(bolt.tarPos.Y, view.ScreenBottomEdge + 1.5f, view.ScreenTopEdge - 1.5f);
            Assert.True(bolt.Position.Y > view.ScreenTopEdge);
        });

        game.Dummy(bolts[0].tarPos);
        // The strike falls about a second after the flight time, between 0.95 and 1.05 seconds on
        // top of it. The second count is only required not to be zero, because neighbouring bolts
        // out of the two hundred may reach the same dummy.
        Assert.Equal(0, game.HitsIn(0.95f + bolts[0].timeFly));
        Assert.NotEqual(0, game.HitsIn(0.1f));
        Assert.Empty(game.Live<LightningSupportBullet>());
    }

    [Fact]
    public void A_warhead_rings_the_strike_with_blasts_in_whole_degrees()
    {
        // A bonus of 2.7 is cut to two whole rings.
        game.Equip(EBaseEquipment.Sky_Rocket_Upgrade, 2.7f);
        game.Take(EActiveSkill.Lightning_Support, config => config.BaseBulletNumb = 1);
        var bolt = Assert.Single(game.Live<LightningSupportBullet>());
        (bolt.exploseDir, bolt.grounFx) = (7, Fx.Held("Blast mark", _ => { }));

        game.WaitUntil(() => !bolt.IsSpawned);

        var step = bolt.stepDistance * bolt.AreaScale / 2;
        // The marks are found by the key given to the held effect above. The first is the strike
        // itself and is skipped; distances are divided by the ring spacing so that they read 1 and
        // 2, and angles are folded into 0 to 359, so -54 becomes 306.
        var blasts = game.Live<AnimationEffect>().Where(effect => effect.poolingKey == "Blast mark").Skip(1)
            .Select(crater => crater.Position - bolt.tarPos)
            .Select(offset => (MathF.Round(offset.Length() / step, 2), (int)MathF.Round(offset.Angle() + 360) % 360));
        // Seven directions share 360 degrees at 51.4 each, cut to 51, so the last blast of a ring
        // lies at 306. The order is checked too: the inner ring comes before the outer.
        Assert.Equal(from ring in new[] { 1f, 2f } from i in Enumerable.Range(0, 7) select (ring, 51 * i), blasts);
    }

    [Fact]
    public void A_tesla_bolt_flies_one_long_leg_more_than_its_hops()
    {
        // The bonus of 1.9 counts as one more hop: two configured hops and this one make three,
        // and the first flight brings the legs to four.
        game.Equip(EBaseEquipment.Bouncing_Thunder, 1.9f);
        game.Take(EActiveSkill.Tesla_Coil_Support, config =>
            (config.BaseBulletNumb, config.BaseHitEffect, config.BaseCooldown) = (1, 2, 0));

        var legs = 0;
        // Each leg is flown by a bolt of its own. The pattern matches while exactly one is live,
        // so the loop ends when the last leg brings no successor.
        for (; game.Live<TeslaCoilBullet>() is [var bolt]; legs++)
        {
            var start = bolt.Position;
            game.WaitUntil(() => !bolt.IsSpawned);
            Assert.True(Vector2.Distance(start, bolt.Position) >= ResolutionManager.instance.ScreenHigh / 3);
        }

        Assert.Equal(4, legs);
    }

    [Fact]
    public void Two_spears_are_linked_twice_and_hurt_only_what_stands_between_them()
    {
        var skill = PlantRing(spears: 2, chainsEach: 2);
        var (first, second) = (skill.activeZeusSpear[0].Position, skill.activeZeusSpear[1].Position);
        // One dummy stands on the line between the spears, one 1.5 units to its side, and one on
        // the same line but behind the first spear. The last two would be hurt by a chain that was
        // too wide or ran past its ends.
        var between = game.Dummy(Vector2.Lerp(first, second, 0.85f));
        game.Dummy(between.Position + (second - first).Normalized().Perpendicular() * 1.5f);
        game.Dummy(Vector2.Lerp(first, second, -0.15f));

        Assert.Equal(2, skill.activeChain.Count);
        Assert.Equal(2, game.HitsIn(1.5f / skill.BaseHitPerSec));
        Assert.All(game.Hits, hit => Assert.Same(between, hit.Dummy));
    }

    [Fact]
    public void Every_spear_is_chained_to_another_until_it_stands_alone()
    {
        var skill = PlantRing(spears: 7, chainsEach: 1);
        var spears = skill.activeZeusSpear;
        var bearings = spears.ConvertAll(spear => (spear.Position - Vehicle.Position).Angle());
        // Seven spears take whole-degree steps as well: 360 / 7 is cut to 51.
        Assert.Equal(51, Helper.Get360Angle(bearings[1] - bearings[0]), 0.1f);

        // Stopping a spear takes it off the active list, which is what brings the loop to its end.
        // After each removal the rest must have linked up anew, and the live chains must match the
        // skill's own list, so that no chain is left hanging from a spear that has gone.
        for (; spears.Count > 1; spears[0].StopSpear())
        {
            Assert.All(spears, spear => Assert.NotEmpty(spear.listChain));
            Assert.All(skill.activeChain, chain => Assert.True(chain.distance > 1));
            Assert.Equal(skill.activeChain.Count, game.Live<ZeusSpearChainLightning>().Count);
        }

        Assert.Empty(game.Live<ZeusSpearChainLightning>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_an_evolved_spear_shocks_the_ground_about_it(bool evolved, int hits)
    {
        var table = SkillController.Instance.dataSkill;
        // Set before the skill is taken. In the evolved case the basic skill throws no spear, so
        // that the single spear waited for below is the evolved one.
        table.ActiveSkillConfigData[EActiveSkill.Zeus_Spear].BaseBulletNumb = evolved ? 0 : 1;
        table.EvoleSkillConfigData[EEvoleSkill.Zeus_Spear_Evole].BaseBulletNumb = 1;
        var skill = (ZeusSpearActiveSkill)(evolved
            ? game.Master(nameof(EEvoleSkill.Zeus_Spear_Evole))
            : game.Take(EActiveSkill.Zeus_Spear));
        // No further casts may follow, since a second spear would form a chain and add hits of its
        // own. The spear already thrown still lands.
        skill.Stop();
        game.WaitUntil(() => skill.activeZeusSpear.Count == 1);

        game.Dummy(skill.activeZeusSpear[0].Position);

        // Two and a half intervals hold two ticks of the ground shock. A lone spear has no chain,
        // so the plain one must do nothing.
        Assert.Equal(hits, game.HitsIn(2.5f / skill.BaseHitPerSec));
    }

    [Fact]
    public void Spears_in_flight_when_their_skill_goes_still_link_up_and_take_their_chains_with_them()
    {
        var duration = game.Take(EActiveSkill.Zeus_Spear).BaseDuration;
        // The skill goes at once, before its spears have landed. Its duration was read beforehand,
        // to know how long they may stay.
        game.DropSkills();

        game.Wait(1);
        Assert.NotEmpty(game.Live<ZeusSpearChainLightning>());

        game.Wait(duration);
        Assert.Empty(game.Live<PlayerBullet>());
    }

    /// <summary>
    /// Returns when as many spears are planted as were asked for, so callers can index the active
    /// list straight away. The second number is how many chains each spear starts.
    /// </summary>
    ZeusSpearActiveSkill PlantRing(int spears, int chainsEach)
    {
        game.Equip(EBaseEquipment.Sigil_Drawer, 1);
        var skill = (ZeusSpearActiveSkill)game.Take(
            EActiveSkill.Zeus_Spear, config => (config.BaseBulletNumb, config.BaseHitEffect) = (spears, chainsEach));
        game.WaitUntil(() => skill.activeZeusSpear.Count == spears);
        return skill;
    }
}
