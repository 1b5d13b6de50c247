namespace Tarsk.Game.Tests;

/// <summary>A run in which nothing happens unless the test makes it: no spawns, no shots, no gems and no level-ups.</summary>
static class QuietRun
{
    public static TestGame Start(TestSetup? setup = null, GameType type = GameType.Campaign)
    {
        var game = TestGame.InRun(type, setup);
        GameplayManager.Instance.LockExp();
        EmptyTheField();
        SkillController.Instance.StopAction();
        foreach (var gem in ObjectPooler.Instance.listExp.ToList())
            gem.Despawn();

        return game;
    }

    /// <summary>Stops the run's spawner and takes away what it has spawned.</summary>
    public static WaveSpawner EmptyTheField()
    {
        var spawner = EnemySpawner.Instance.Current!;
        spawner.Enabled = false;
        EnemySpawner.Instance.ClearEnemy();
        return spawner;
    }

    public static void Take(params object[] skills)
    {
        foreach (var skill in skills)
            SkillController.Instance.AddSkillByString(skill.ToString()!);
    }

    public static void Master(object skill)
    {
        var skills = SkillController.Instance;
        Take([.. Enumerable.Repeat(skill, skills.GetMaxLevel($"{skill}") - skills.GetCurrentLevel($"{skill}"))]);
    }
}
