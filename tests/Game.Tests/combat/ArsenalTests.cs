namespace Tarsk.Game.Tests;

/// <summary>Every skill and evolution of the shipped scene, through its whole life.</summary>
public class ArsenalTests
{
    // Longer than any cool-down, and than anything that a skill leaves lying about.
    const float Cycle = 12;

    public static TheoryData<string> AllSkills => [.. Enum.GetNames<EActiveSkill>(), .. Enum.GetNames<EEvoleSkill>()];

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void A_skill_works_stops_at_death_returns_with_a_revive_and_leaves_nothing_behind(string key)
    {
        using var game = QuietRun.Unarmed(key);
        var player = Player.Instance;
        var beforeSkill = game.LooseNodes;
        game.Crowd();

        // The plain shield hurts nobody; it works by being up.
        var shieldedFrames = 0;
        game.Stepped += () => shieldedFrames += player.IsImortal ? 1 : 0;
        bool Works()
        {
            shieldedFrames = 0;
            var hits = game.HitsIn(Cycle);
            return (key == nameof(EActiveSkill.EVA_Shield) ? shieldedFrames : hits) > 0;
        }

        game.Master(key);
        game.Wait(Cycle / 2);
        Assert.True(Works(), "It has no effect on the crowd.");

        // Time is kept running, or standing still would prove nothing.
        player.PlayerDie();
        player.CancelDeathDelay();
        Clock.Scale = 1;
        game.Wait(Cycle);
        Assert.False(Works(), "It goes on after death.");
        Assert.Empty(game.Showing<PlayerBullet>().Select(bullet => bullet.Node.Name));

        player.Revival();
        game.Crowd();
        game.Wait(Cycle / 2);
        Assert.True(Works(), "It does not return with the revive.");

        // Cut off in the middle of an attack, as by an evolution.
        game.Master(key).ExcuteSkill();
        game.Wait(0.6f);
        game.DropSkills();
        game.Wait(Cycle);
        Assert.False(Works(), "It outlives its owner.");
        Assert.Empty(game.Live<PlayerBullet>().Select(bullet => bullet.poolingKey));
        Assert.Empty(game.Live<AnimationEffect>().Select(effect => effect.poolingKey));
        Assert.Equal(beforeSkill, game.LooseNodes);

        // And by the end of the run.
        game.Master(key);
        game.Wait(0.6f);
        GameplayManager.Instance.EndGame(win: false, nextLevel: false);
        game.WaitUntil(() => GameplayManager.Instance.State == GameState.MainUi);
        game.Wait(Cycle / 2);
        Assert.Empty(game.Live<PlayerBullet>());
        Assert.Null(game.World.Root.Find<ActiveSkill>(includeInactive: true));
        Assert.Equal(game.LooseAtHome, game.LooseNodes);
    }
}
