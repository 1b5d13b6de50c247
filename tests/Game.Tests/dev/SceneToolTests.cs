namespace Tarsk.Game.Tests;

/// <summary>The scripts that developers put in scenes of their own.</summary>
public class SceneToolTests
{
    [Fact]
    public void The_targeting_harness_works_through_the_other_team_and_stops_at_its_end()
    {
        var world = new World(new WorldSettings());
        var scene = new Node("Harness");
        var (hunter, first, second) = (Dummy(1), Dummy(2), Dummy(2));
        scene.Add(new InstatntiateOBJ { PrefabsObj = hunter, listEnemyA = [hunter], listEnemyB = [first, second] });
        var targeting = hunter.Node.Add(new TestTargeting { Owner = hunter });
        scene.Enter();

        foreach (var expected in new[] { first, second, null })
        {
            world.Step(1 / 60f);
            Assert.Same(expected, targeting.currentTarget);
            expected?.KillEnemy();
        }

        TobrinEnemy Dummy(int id) => new Node("Dummy", scene).Add(new TobrinEnemy { id = id });
    }

    [Fact]
    public void The_date_converter_goes_both_ways()
    {
        var there = new TestScripts { inputY = 2024, inputM = 2, inputD = 29 };
        there.GetLong();
        var back = new TestScripts { longOutput = there.longOutput };
        back.GetDate();

        Assert.Equal("1709164800", there.longOutput);
        Assert.Equal((2024, 2, 29), (back.inputY, back.inputM, back.inputD));
    }
}
