/*
 * Tests the common behaviour of ActiveSkill through CountingSkill, a skill whose attack merely
 * counts itself and calls an optional hook. The constructor replaces the cannon's entries in the
 * skill table with simple numbers, and must do so before Init puts the skill to work. The tests
 * then add levels, passives or a chip and read the resulting values, or let time pass and count
 * attacks. One test leaves the skill aside and follows a bullet.
 */
namespace Tarsk.Game.Tests;

public sealed class SkillFrameworkTests : IDisposable
{
    readonly QuietRun game = new();
    readonly CountingSkill skill;

    public SkillFrameworkTests()
    {
        var table = SkillController.Instance.dataSkill;
        table.ActiveSkillConfigData[EActiveSkill.Cannon_Gun] = new() { BaseBulletNumb = 1, BaseCooldown = 2, BaseDamage = 50 };
        // The texts cover a decimal comma, a decimal point, an unknown key that must do no harm,
        // and a reduction that takes the cool-down to 2 - 0.5 - 9 = -7.5.
        table.ActiveSkillLevelUpConfig[EActiveSkill.Cannon_Gun] = new()
        {
            [2] = "{Reduce_Cooldown:0,5}{Increase_Damage:25}",
            [3] = "{Add_Projectile:1.9}{Increase_Damage:25}",
            [4] = "{Unheard_Of:2}",
            [5] = "{Reduce_Cooldown:9}",
        };
        skill = new Node("Skill", game.World.Root).Add(new CountingSkill { SkillType = EActiveSkill.Cannon_Gun });
        skill.Init();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_add_up_and_percentages_apply_on_top_without_piling_up()
    {
        for (var level = 2; level <= 4; level++)
            skill.AddLevel();

        QuietRun.Pick(EPassiveSkill.Cooldown_Increase, EPassiveSkill.Luck_Increase);

        // Damage is a percentage of the player's attack: 50 + 25 + 25 makes 100, thus the attack
        // itself.
        Assert.Equal((4, Player.Instance.AttackDamage), (skill.BaseBulletNumb, skill.BaseDamage));
        Assert.Equal(1.5f * (1 - Player.Instance.CooldownReduction / 100), skill.BaseCoolDown, precision: 4);
    }

    /// <summary>
    /// The same 1.9 adds one whole bullet to the base of 1, its fraction dropped, but counts in
    /// full as area.
    /// </summary>
    [Theory]
    [InlineData(EBaseEquipment.Core_Chip, 2, 0)]
    [InlineData(EBaseEquipment.Watcher_Chip, 1, 1.9f)]
    public void A_chip_strengthens_a_skill_that_is_not_linked_to_it(EBaseEquipment chip, int bullets, float area)
    {
        EquipmentController.Instance.Equip(new Equipment(new BaseEquipment { BaseEquipType = chip, valueEffect = 1.9f }));

        skill.OnAddUpgrade();

        Assert.Equal((bullets, area), (skill.BaseBulletNumb, skill.BaseAreaScale));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_bullet_between_two_enemies_hits_both_only_if_it_pierces_and_ends_at_its_range(bool piercing, int hits)
    {
        var start = Player.Instance.Position + new Vector2(0, 4);
        Enemy[] pair = [Helper.SpawnEnemy(Enemies.Grunt, start - Vector2.UnitX), Helper.SpawnEnemy(Enemies.Grunt, start)];
        var template = Template.Of(() =>
        {
            var node = new Node("Bullet");
            node.Add(new CircleCollider { Radius = 2, Layer = Layers.PlayerBullet });
            return node.Add(new PlayerBullet { poolingKey = node.Name, piercing = piercing });
        });
        var bullet = Helper.SpawnBullet(template, start, -90, null);

        // With a radius of 2 it touches both enemies from the start. At speed 10 the range of 5
        // takes 0.5 seconds, just under the wait, and each hit costs 1 health, so lost health
        // equals hits.
        bullet.InitBullet(bulletDamage: 1, pushBackForce: 0, bulletSpeed: 10, bulletMaxdistance: 5, 1, 0, 0);
        game.Wait(0.55f);

        Assert.Equal(hits, pair.Sum(enemy => enemy.MaxHP - enemy.CurrentHp), tolerance: 0.01f);
        Assert.Equal((false, piercing), (bullet.IsSpawned, Vector2.Distance(bullet.Position, start + new Vector2(5, 0)) < 0.01f));
    }

    [Fact]
    public void A_cool_down_that_falls_below_zero_fires_once_a_frame()
    {
        // Six picks but four levels in the table, so the level must stop at 5.
        for (var pick = 0; pick < 6; pick++)
            skill.AddLevel();

        game.WaitUntil(() => skill.Attacks > 1);
        game.Step(10);

        Assert.Equal((5, 12), (skill.CurrentLevel, skill.Attacks));
    }

    [Fact]
    public void A_skill_stopped_by_its_own_attack_stays_stopped()
    {
        skill.DuringAttack = skill.Stop;

        game.Wait(9);

        // The first attack came before the hook was set and the second stops the skill; in nine
        // seconds a cool-down of 2 would have allowed several more.
        Assert.Equal(2, skill.Attacks);
    }

    sealed class CountingSkill : ActiveSkill
    {
        public int Attacks { get; private set; }
        public Action? DuringAttack { get; set; }

        public override void ExcuteSkill()
        {
            // Counted before the hook runs, so an attack that stops the skill is included.
            Attacks++;
            DuringAttack?.Invoke();
        }
    }
}
