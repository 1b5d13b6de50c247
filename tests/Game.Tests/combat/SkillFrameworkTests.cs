namespace Tarsk.Game.Tests;

public sealed class SkillFrameworkTests : IDisposable
{
    readonly TestGame game = QuietRun.Start();
    readonly CountingSkill skill;

    public SkillFrameworkTests()
    {
        var table = SkillController.Instance.dataSkill;
        table.ActiveSkillConfigData[EActiveSkill.Cannon_Gun] = new ActiveSkillConfig { BaseBulletNumb = 1, BaseCooldown = 2, BaseDamage = 50 };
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

        QuietRun.Take(EPassiveSkill.Cooldown_Increase, EPassiveSkill.Luck_Increase);

        Assert.Equal((4, Player.Instance.AttackDamage), (skill.BaseBulletNumb, skill.BaseDamage));
        Assert.Equal(1.5f * (1 - Player.Instance.CooldownReduction / 100), skill.BaseCoolDown, precision: 4);
    }

    [Fact]
    public void A_cool_down_that_falls_below_zero_fires_once_a_frame()
    {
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

        Assert.Equal(2, skill.Attacks);
    }

    sealed class CountingSkill : ActiveSkill
    {
        public int Attacks { get; private set; }
        public Action? DuringAttack { get; set; }

        public override void ExcuteSkill()
        {
            Attacks++;
            DuringAttack?.Invoke();
        }
    }
}
