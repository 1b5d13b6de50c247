namespace Tarsk.Playtest;

/// <summary>One skill alone, at its top level or evolved, against the standard crowd. Overkill does not count.</summary>
sealed record SkillTrial(string Skill) : Trial
{
    // The horde of an early zone's last minutes, and the first vehicle's attack for every weapon.
    const int Crowd = 150;
    const float Toughness = 5;
    const float Attack = 10;

    const float GatheringSeconds = 10;
    const float MeasuredSeconds = 60;

    // None of these can die by its own hand.
    static Enemy[] Kinds => [.. new[] { "beetle", "ant", "grub", "spider", "sawbot" }.Select(Enemies.ByKey)];

    public override Outcome Play()
    {
        using var game = TestGame.AtHome(new TestSetup { Seed = Seed });
        var fight = new StagedFight(game, Skill) { Crowd = Crowd, Toughness = Toughness, Kinds = Kinds };
        Player.Instance.playerStats.AttackAttribute.SetValueCount(Attack);
        game.Stepped += fight.TopUp;

        var before = DamageAfter(GatheringSeconds);
        return new Outcome { DamagePerSecond = (DamageAfter(MeasuredSeconds) - before) / MeasuredSeconds };

        double DamageAfter(float seconds)
        {
            var end = Clock.Time + seconds;
            new Autoplayer(game).PlayUntil(() => Clock.Time >= end);
            return fight.DamageDealt;
        }
    }
}
