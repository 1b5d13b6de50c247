/*
 * Starts a game for each test, changes the state of the vehicle or player, and reads back what
 * would be shown: node positions, sprite orders, sprites or playing animations. The subjects are
 * mostly reached through singletons such as CarController.Instance and Player.Instance, so the
 * game has to be opened before they are looked up. The drone test goes further and inspects the
 * quads that World.Draw returns, because overlap can be judged only from the final drawing order.
 * The tank test builds its own node tree and uses the game just to let time pass.
 */
namespace Tarsk.Game.Tests;

/// <summary>The vehicle's gun, its health bar and the skeletal drivers.</summary>
public class VehicleLookTests
{
    /// <summary>
    /// Up.X tells the two cases apart: steering to the right turns a mounted gun to +1, while a
    /// loose one stays pointed left at -1.
    /// </summary>
    [Theory]
    [InlineData(EActiveSkill.Cannon_Gun, true)]
    [InlineData(EActiveSkill.Bomber_Gun, false)]
    public void The_gun_rides_on_its_mount_and_only_a_loose_one_keeps_its_aim(EActiveSkill weapon, bool loose)
    {
        using var game = QuietRun.Holding(weapon);
        var (vehicle, gun) = (QuietRun.Car, QuietRun.Car.gunAnim!.Node);
        // Level with the mount, so that an aim at this spot is exactly horizontal; a difference in
        // height would tilt the gun and bring Up.X short of -1.
        game.Place(-8, vehicle.gunBasePos.LocalPosition.Y);

        Player.Instance.UseWeapon(0);
        game.Steer(Vector2.UnitX);
        game.Wait(1);

        Assert.Equal(loose ? -1 : 1, gun.Up.X, 0.01f);
        Assert.InRange(Vector2.Distance(gun.Position, vehicle.gunBasePos.Position), 0, 0.01f);
        Assert.Equal(vehicle.iconCar!.Order + 1, vehicle.iconGun!.Order);
    }

    /// <summary>
    /// The order is the height in hundredths with its fraction dropped: 2.345 gives 234.5 and so
    /// 234. The negative case tells cutting from flooring, as -0.5 becomes 0 and not -1.
    /// </summary>
    [Theory]
    [InlineData(2.345f, 234)]
    [InlineData(-0.005f, 0)]
    public void The_drawing_order_is_the_height_cut_towards_zero(float height, int order)
    {
        using var game = TestGame.AtHome();
        var vehicle = CarController.Instance.currentVisual;

        vehicle.Position = new Vector2(0, height);
        vehicle.CheckSorting();

        Assert.Equal((order, order + 1), (vehicle.iconCar!.Order, vehicle.iconGun!.Order));
    }

    [Fact]
    public void A_detached_gun_hides_and_goes_with_its_vehicle()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var vehicle = CarController.Instance.currentVisual;
        var gun = vehicle.gunAnim!.Node;

        vehicle.HideVisual();
        Assert.False(gun.ActiveInScene);
        vehicle.ShowVisual();
        // The shown gun hangs from the scene's root and not from the vehicle, so removing the
        // vehicle's node would not take it along; the last assertion covers that.
        Assert.Same(game.World.Root, gun.Parent);
        CarController.Instance.SetCar(EVehicleType.Canon_Gun_Vehicle);
        game.Step();

        Assert.False(gun.Exists);
    }

    /// <summary>
    /// The two cases close in on the switch to the red sprite from both sides: it happens somewhere
    /// between 29 and 31 percent of full health.
    /// </summary>
    [Theory]
    [InlineData(0.31f, false)]
    [InlineData(0.29f, true)]
    public void The_health_bar_shows_what_is_left_and_turns_red_when_it_is_little(float left, bool low)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var health = Player.Instance.hpBar;

        Player.Instance.TakeDamage(Player.Instance.MaxHp * (1 - left));

        Assert.Equal(left, health.bar.Node.LocalScale.X, 0.001f);
        Assert.Same(low ? health.lowHpSprite : health.fullHpSprite, health.bar.Sprite);
    }

    [Fact]
    public void The_health_bar_is_drawn_over_the_drones_that_fly_across_it()
    {
        using var run = QuietRun.Unarmed();
        run.Master(nameof(EEvoleSkill.Drone_Support_Evole));
        run.Master(nameof(EActiveSkill.Drone_Type_B_Support));
        run.Master(nameof(EActiveSkill.EVA_Shield));
        run.Wait(1);

        // Every drone hovers on the bar, each picture tinted so that its quads can be told apart in what is drawn.
        var bar = Player.Instance.hpBar.Node;
        // Running and visible views alone are taken, since a hidden one leaves no quad to look
        // for.
        var escorts = Skills.activeSkillDict.Values.Concat<ActiveSkill>(Skills.evoleSkillDict.Values)
            .SelectMany(skill => skill.Node.Subtree())
            .SelectMany(node => node.Components.ToArray().OfType<SpriteView>())
            .Where(view => view.IsRunning && view.Visible)
            .ToList();
        foreach (var drone in Skills.activeSkillDict.Values.OfType<SupportDroneActiveSkill>())
            drone.Icon!.Position = bar.Position;

        var ours = bar.Subtree().SelectMany(node => node.Components.ToArray().OfType<SpriteView>()).ToList();
        Assert.NotEmpty(escorts);
        // The index goes into the blue byte, which keeps up to 256 pictures distinct, while red
        // and green differ from those of the bar.
        foreach (var (view, i) in escorts.Select((view, i) => (view, i)))
            view.Tint = new Color(0.5f, 0.25f, i / 255f, 1);
        foreach (var view in ours)
            view.Tint = new Color(0.25f, 0.5f, 1, 1);

        // Opaque tints reach the quads premultiplied; the low three bytes tell the pictures apart.
        static uint Rgb(Color tint) => (uint)((int)(tint.R * 255 + 0.5f) | (int)(tint.G * 255 + 0.5f) << 8 | (int)(tint.B * 255 + 0.5f) << 16);
        var drawn = run.World.Draw();
        // A quad has four vertices, so the first one's colour stands for the whole quad; the mask
        // drops the top byte.
        var quads = Enumerable.Range(0, drawn.QuadCount).Select(quad => drawn.Vertices[4 * quad].Color & 0xFFFFFF).ToList();
        // The bar's sprites share one tint, so this finds the earliest quad of any of them, to be
        // compared with the latest quad of any escort.
        var barFirst = quads.IndexOf(Rgb(ours[0].Tint));
        var escortLast = escorts.Max(view => quads.LastIndexOf(Rgb(view.Tint)));

        // IndexOf and LastIndexOf give -1 for a missing colour, and a missing escort would pass
        // the comparison below unnoticed; hence these two checks come first.
        Assert.True(barFirst >= 0, "The bar is not drawn.");
        Assert.True(escortLast >= 0, "No drone is drawn.");
        Assert.True(escortLast < barFirst, $"A skill's picture is drawn at quad {escortLast}, over the bar at {barFirst}.");
    }

    [Fact]
    public void A_skeletal_tank_goes_back_to_what_it_was_doing_after_a_shot()
    {
        using var game = TestGame.AtHome();
        // The attack lasts 0.3 seconds and the others 5, so that after a shot just the attack can
        // run out within the waits below.
        var rig = new Skeleton().Bone("root");
        foreach (var name in new[] { "Idle", "idle", "Move", "Attack" })
            rig.Animation(name, name == "Attack" ? 0.3f : 5);

        var node = new Node("Tank");
        var tank = node.Add(new TankAnimation
        {
            skeletonBody = new Node("Body", node).Add(new SkeletonView { Skeleton = rig }),
            skeletonGun = new Node("Gun", node).Add(new SkeletonView()),
            baseBodyAnimation = node.Add(new BaseBodyAnimation()),
            baseGunAnimation = node.Add(new BaseGunAnimation()),
        });
        node.Enter();
        // The gun's view was made without a skeleton and gets the rig here, before anything is
        // played.
        tank.SetWeapon(rig, "Cannon");

        tank.Moving();
        tank.Shot();
        tank.Pause();
        // Far longer than the attack, so finding it still playing proves that the pause holds both
        // skeletons. After Resume, 0.4 seconds are enough for it to end.
        game.Wait(1);
        Assert.Equal(("Attack", "Attack"), (tank.skeletonBody.Playing(1), tank.skeletonGun.Playing(0)));
        tank.Resume();
        game.Wait(0.4f);

        Assert.Equal(("Move", "idle"), (tank.skeletonBody.Playing(1), tank.skeletonGun.Playing(0)));
    }
}
