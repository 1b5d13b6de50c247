using Tarsk.Desktop;

namespace Tarsk.Playtest;

/// <summary>Renders every skill in action, every zone and every screen to PNG files, through the real renderer.</summary>
/// <param name="filter">Only pictures whose name contains this are taken.</param>
sealed partial class PhotoShoot(string folder, int height, string filter) : IDisposable
{
    readonly Screenshotter camera = new(height * 9 / 16, height);

    public void Run()
    {
        foreach (var skill in Enum.GetNames<EActiveSkill>().Concat(Enum.GetNames<EEvoleSkill>()))
            Shoot($"skills/{skill}", game => ShowSkill(game, skill));

        for (var zone = 1; zone <= Zones.All.Count; zone++)
            Shoot($"zones/{zone:00}", game => ShowZone(game, zone));

        Shoot("fights/densest", game => Benchmark.Stage(game, 700).Play(25));
        Shoot("fights/densest_low", game =>
        {
            // With a veteran's share of critical hits, to show theirs among the numbers.
            var fight = Benchmark.Stage(game, 700);
            Player.Instance.playerStats.Crit_Rate_Increase.AddValue(20);
            fight.Play(25);
            Wound(share: 0.2f);
            game.Step();
        });
        Shoot("fights/boss", ShowBoss);
        Shoot("fights/five_minutes", game =>
        {
            game.StartRun(GameType.Campaign);
            new Autoplayer(game).PlayUnharmed(seconds: 300);
        });
        Shoot("screens/skill_choice_dealt", game =>
        {
            // The first card at the height of its spring.
            game.StartRun(GameType.Campaign);
            GameplayManager.Instance.LevelUp();
            game.Step(11);
        });
        Shoot("fights/tower", ShowTower);
        foreach (var sight in ScreenTour.Sights)
            Shoot(sight with { Name = $"screens/{sight.Name}" });
    }

    public void Dispose() => camera.Dispose();

    static void ShowBoss(TestGame game)
    {
        new StagedFight(
            game, nameof(EActiveSkill.Rocket_Gun))
        { Crowd = 90, Toughness = 6, Ring = (5, 10), Clearing = 3 }.Play(4);
        Helper.SpawnBoss(Enemies.ByKey("crusher"), Player.Instance.Position + new Vector2(1, 4), 400, 1, 1, 20, 2.5f);
        game.Wait(0.5f);
    }

    /// <summary>Takes the vehicle's health down to this share of its maximum, through hits that cannot miss.</summary>
    static void Wound(float share)
    {
        var player = Player.Instance;
        player.playerStats.Evasion.AddValue(-1);
        for (var hit = 0; hit < 100 && player.CurrentHp > share * player.MaxHp; hit++)
            player.TakeDamage(player.MaxHp * 0.02f);

        player.playerStats.Evasion.AddValue(1);
    }

    static void ShowZone(TestGame game, int zone)
    {
        for (var unlocked = 1; unlocked < zone; unlocked++)
            Player.Instance.HackLevel();

        game.StartRun(GameType.Campaign);
        new Autoplayer(game).PlayUnharmed(seconds: 130);
    }

    static void ShowTower(TestGame game)
    {
        game.StartRun(GameType.Tower);
        new Autoplayer(game).PlayUnharmed(seconds: 25);
    }

    /// <summary>Takes one picture of a game of its own, which starts at home.</summary>
    void Shoot(string name, Action<TestGame> pose) => Shoot(new Sight(name, pose));

    void Shoot(Sight sight)
    {
        if (!sight.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            return;

        using var game = sight.Visit();
        camera.Save(game.World.Draw(), Path.Combine(folder, $"{sight.Name}.png"));
    }
}
