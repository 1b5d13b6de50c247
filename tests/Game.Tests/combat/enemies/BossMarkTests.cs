/*
 * Checks that the skull sprite shows for a boss and is gone once the pool hands out the same
 * object as an ordinary enemy.
 */
namespace Tarsk.Game.Tests;

public class BossMarkTests
{
    [Fact]
    public void A_boss_is_marked_and_comes_back_from_its_pool_unmarked()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var kind = Enemies.ByKey("crusher");
        var boss = Helper.SpawnBoss(kind, new Vector2(0, 5), 1, 1, 1, 1, 2);
        Assert.True(Marked());

        boss.Despawn();

        // Assert.Same also performs the second spawn.
        Assert.Same(boss, Helper.SpawnEnemy(kind));
        Assert.False(Marked());

        bool Marked() => game.Showing<SpriteView>().Any(view => view.Sprite?.Name == "enemies/boss_skull");
    }
}
