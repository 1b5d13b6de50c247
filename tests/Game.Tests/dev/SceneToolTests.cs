/*
 * Runs each developer script on objects built by hand, without launching the game. The targeting,
 * menu and trail tests first make a World, which must exist before their scripts act. They then
 * step it or press a button and read the public state or the drawn quads. The date test needs no
 * world, only a machine with a foreign culture and zone.
 */
namespace Tarsk.Game.Tests;

/// <summary>The scripts that developers put in scenes of their own.</summary>
public class SceneToolTests
{
    [Fact]
    public void The_targeting_harness_works_through_the_other_team_and_stops_at_its_end()
    {
        var world = new World(new WorldSettings());
        var scene = new Node("Harness");
        // The hunter has id 1 and both targets share id 2, so the two lists stand for opposite
        // teams.
        var (hunter, first, second) = (Dummy(1), Dummy(2), Dummy(2));
        scene.Add(new InstatntiateOBJ { PrefabsObj = hunter, listEnemyA = [hunter], listEnemyB = [first, second] });
        var targeting = hunter.Node.Add(new TestTargeting { Owner = hunter });
        scene.Enter();

        // Each target is killed only after it was seen as the current one, so the next step has to
        // move on. The last round expects null, once both are dead.
        foreach (var expected in new[] { first, second, null })
        {
            world.Step(1 / 60f);
            Assert.Same(expected, targeting.currentTarget);
            expected?.KillEnemy();
        }

        TobrinEnemy Dummy(int id) => new Node("Dummy", scene).Add(new TobrinEnemy { id = id });
    }

    [Theory]
    [InlineData("en-US", "UTC")]
    [InlineData("th-TH", "Pacific/Kiritimati")]
    [InlineData("fr-FR", "America/Los_Angeles")]
    public void The_date_converter_goes_both_ways_whatever_the_machine_s_zone(string culture, string zone)
    {
        using var machine = new ForeignMachine(culture, zone);
        // A leap day at midnight UTC is 1709164800. A local-time conversion would be off by the
        // zone, up to 14 hours in Kiritimati, and the Thai culture's calendar counts 2024 as 2567.
        var there = new TestScripts { inputY = 2024, inputM = 2, inputD = 29 };
        there.GetLong();
        var back = new TestScripts { longOutput = there.longOutput };
        back.GetDate();

        Assert.Equal("1709164800", there.longOutput);
        Assert.Equal((2024, 2, 29), (back.inputY, back.inputM, back.inputD));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_button_of_the_scene_menu_loads_its_own_scene(int button)
    {
        var world = new World(new WorldSettings());
        var built = new List<int>();
        for (var index = 0; index < 3; index++)
        {
            // The copy gives each lambda its own number; capturing the loop variable would make
            // them all add 3.
            var scene = index;
            world.AddScene(_ => built.Add(scene));
        }

        var menu = new SceneSelector();
        Action[] buttons = [menu.LoadScene0, menu.LoadScene1, menu.LoadScene2];
        buttons[button]();

        Assert.Equal([button], built);
    }

    [Fact]
    public void The_trail_lays_a_particle_at_each_step_on_the_right_and_the_left_in_turn()
    {
        var world = new World(new WorldSettings());
        new Node("Camera", world.Root).Add(new Camera { HalfHeight = 10 });
        var walker = new Node("Walker", world.Root);
        // WorldSpace keeps a particle where it was laid while the walker moves on, and a Life of
        // 100 outlasts the few steps here. With PlayOnEnable off the emitter does not start by
        // itself.
        var particles = walker.Add(new ParticleEmitter { Sprite = Art.White, WorldSpace = true, Life = 100, PlayOnEnable = false });
        walker.Add(new TestParticalRotate { system = particles });

        world.Step(1 / 60f);
        foreach (var y in new[] { 0.5f, 1.5f, 3, 4.5f })
        {
            walker.Position = new Vector2(0, y);
            world.Step(1 / 60f);
        }

        // Up the screen, the first, second and third particles: right, left, right.
        var drawn = world.Draw();
        // A particle is drawn as a quad of four vertices, so the average of its corners is its
        // centre.
        var sides = Enumerable.Range(0, drawn.QuadCount)
            .Select(quad => drawn.Vertices.Skip(4 * quad).Take(4).ToArray())
            .OrderBy(corners => corners.Average(corner => corner.Position.Y))
            .Select(corners => corners.Average(corner => corner.Position.X))
            .ToArray();
        Assert.Equal(3, sides.Length);
        Assert.True(sides[0] > sides[1] && sides[2] > sides[1], string.Join(", ", sides));
        Assert.Equal(sides[0], sides[2], 0.01f);
    }
}
