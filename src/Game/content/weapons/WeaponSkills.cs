/*
 * Defines the twelve vehicle weapons as rows of a table, each pairing a skill, its evolution and
 * the method that builds it. Active and Evolved run the table through Templates, which calls the
 * builder inside Template.Of and then stamps the identity on the component. A builder makes a
 * node, adds the skill component and points it at what it shoots, mostly a template from
 * GunBullets. Only the ion beam carries its beam as a child node instead.
 */
namespace VQ.Content;

/// <summary>The templates of the twelve vehicle weapons and of their evolutions.</summary>
public static class WeaponSkills
{
    const float ScreenReach = 11;
    /// <summary>
    /// This is the length of the ion beam's damage box; its width is 1.
    /// </summary>
    const float HeldBeamLength = 10;

    /// <summary>
    /// The row order is the order of both lists. A new weapon needs a row here as well as its
    /// builder, since nothing else calls the builders.
    /// </summary>
    static readonly (EActiveSkill Skill, EEvoleSkill Evolution, Func<bool, ActiveSkill> Build)[] Weapons =
    [
        (EActiveSkill.Machine_Gun, EEvoleSkill.Machine_Gun_Evole, MachineGun),
        (EActiveSkill.Flame_Gun, EEvoleSkill.Flame_Gun_Evole, Flamethrower),
        (EActiveSkill.Rocket_Gun, EEvoleSkill.Rocket_Gun_Evole, RocketPod),
        (EActiveSkill.Cannon_Gun, EEvoleSkill.Cannon_Gun_Evole, Cannon),
        (EActiveSkill.Short_Gun, EEvoleSkill.Short_Gun_Evole, Shotgun),
        (EActiveSkill.Blade_Saw_Gun, EEvoleSkill.Blade_Saw_Gun_Evole, SawLauncher),
        (EActiveSkill.Lazer_Gun, EEvoleSkill.Lazer_Gun_Evole, Laser),
        (EActiveSkill.Flame_Burst_Gun, EEvoleSkill.Flame_Burst_Gun_Evole, FireballGun),
        (EActiveSkill.Flame_Wave_Gun, EEvoleSkill.Flame_Wave_Gun_Evole, FlameWheel),
        (EActiveSkill.Bomber_Gun, EEvoleSkill.Bomber_Gun_Evole, BombLayer),
        (EActiveSkill.Kameha_Gun, EEvoleSkill.Kameha_Gun_Evole, IonBeam),
        (EActiveSkill.Sky_Bullet_Rain, EEvoleSkill.Sky_Bullet_Rain_Evole, BulletRain),
    ];

    /// <summary>
    /// Select is deferred, so each enumeration calls Template.Of afresh for every weapon. A caller
    /// that needs the same templates twice has to keep the results in a list.
    /// </summary>
    public static IEnumerable<ActiveSkill> Active => Templates(evolved: false);
    public static IEnumerable<ActiveSkill> Evolved => Templates(evolved: true);

    static IEnumerable<ActiveSkill> Templates(bool evolved) => Weapons.Select(weapon => Template.Of(() =>
    {
        // Builders leave the three identity fields alone, because they are set here from the table
        // row, the same way for each weapon.
        var skill = weapon.Build(evolved);
        (skill.SkillType, skill.EvoleSkillType, skill.IsEvoleSkill) = (weapon.Skill, weapon.Evolution, evolved);
        return skill;
    }));

    static ActiveSkill MachineGun(bool evolved) => new Node("Machine gun").Add(new ShotBulletActiveSkill
    {
        bulletPrefabs = GunBullets.Round(evolved),
        Maxdistance = ScreenReach,
        randomAngle = evolved ? 13 : 7,
        randomOffset = 0.12f,
        gunSfx = Sounds.Clip("sfx/machine_gun"),
    });

    /// <summary>
    /// The evolved pod scatters its rockets about twice as widely, 45 against 22, at the same
    /// range; the larger blast comes from the bullet's fxScale.
    /// </summary>
    static ActiveSkill RocketPod(bool evolved) => new Node("Rocket pod").Add(new ShotBulletActiveSkill
    {
        bulletPrefabs = GunBullets.Rocket(evolved),
        Maxdistance = 8,
        randomAngle = evolved ? 45 : 22,
        randomOffset = 0.3f,
        minTimeShot = 0.12f,
        gunSfx = Sounds.Clip("sfx/rocket_launch"),
    });

    static ActiveSkill Cannon(bool evolved) => new Node("Cannon").Add(new ShotBulletActiveSkill
    {
        bulletPrefabs = GunBullets.Shell(evolved),
        Maxdistance = ScreenReach,
        randomAngle = evolved ? 24 : 14,
        randomOffset = 0,
        minTimeShot = 0.16f,
        gunSfx = Sounds.Clip("sfx/cannon"),
    });

    /// <summary>
    /// The range is short because the saw's bullet has curves for both an outward and a return
    /// flight.
    /// </summary>
    static ActiveSkill SawLauncher(bool evolved) => new Node("Saw launcher").Add(new ShotBulletActiveSkill
    {
        bulletPrefabs = GunBullets.Saw(evolved),
        Maxdistance = evolved ? 4.5f : 3.8f,
        randomAngle = evolved ? 75 : 45,
        gunSfx = Sounds.Clip("sfx/saw_launch"),
    });

    static ActiveSkill FireballGun(bool evolved) => new Node("Fireball gun").Add(new FlameBurstActiveSkill
    {
        bulletPrefabs = GunBullets.Fireball(evolved),
        Maxdistance = evolved ? 10 : 8,
        randomAngle = 18,
        minRandomAngle = evolved ? 7 : 4,
        gunSfx = Sounds.Clip("sfx/flame_burst"),
    });

    static ActiveSkill Shotgun(bool evolved) => new Node("Shotgun").Add(new ShortGunActiveSkill
    {
        bulletPrefabs = GunBullets.Pellet(evolved),
        Maxdistance = 9,
        maxSpreadAngle = evolved ? 80 : 60,
        gunSfx = Sounds.Clip("sfx/shotgun"),
    });

    static ActiveSkill BulletRain(bool evolved) => new Node("Bullet rain").Add(new SkyBreakBulletSkill
    {
        bulletPrefabs = GunBullets.Dart(evolved),
        Maxdistance = ScreenReach,
        waveAngle = evolved ? 75 : 50,
        gunSfx = Sounds.Clip("sfx/sky_bullet"),
    });

    /// <summary>
    /// Only the bullet is set here; the step, angle and direction counts that spread the explosions
    /// belong to the bomb itself.
    /// </summary>
    static ActiveSkill BombLayer(bool evolved) =>
        new Node("Bomb layer").Add(new BomberActiveSkill { bulletPrefabs = GunBullets.Bomb(evolved) });

    static ActiveSkill Laser(bool evolved) => new Node("Laser").Add(new LazerGunActiveSkill
    {
        bulletPrefabs = GunBullets.Laser(evolved),
        Maxdistance = evolved ? 9 : 8,
        offSet = 0.05f,
        gunSfx = Sounds.Clip("sfx/laser"),
    });

    static ActiveSkill FlameWheel(bool evolved) => new Node("Flame wheel").Add(new FlameWaveActiveSkill
    {
        bulletPrefabs = GunBullets.Wave(evolved),
        Maxdistance = evolved ? 7.5f : 5.5f,
        rotateSpeed = evolved ? 110 : 80,
    });

    static ActiveSkill Flamethrower(bool evolved)
    {
        // The node is held in a variable because the damage circle must be created as its child
        // before the skill is added.
        var node = new Node("Flamethrower");
        return node.Add(new FlameGunActiveSkill
        {
            bulletPrefabs = GunFx.Shared("burn", _ => GunBullets.Burn()),
            flameFx = GunFx.Once(GunFx.Form("flame", evolved), 0.5f),
            damagingCircle = new Node("Damage circle", node).Add(new CircleCollider()),
            layerCast = Layers.Damageable,
            gunSfx = Sounds.Clip("sfx/flame"),
        });
    }

    static ActiveSkill IonBeam(bool evolved)
    {
        var node = new Node("Ion beam");
        // The beam starts inactive, so that it isn't shown until something activates the node.
        // Picture, flare, sound and collider all hang on this node and are switched together with
        // it.
        var beam = new Node("Beam", node) { Active = false };
        GunFx.Animated(beam, GunFx.Form("beam", evolved), 0.16f);
        // The flare's colour is the reverse of the laser's: gold for the evolved beam here, plain
        // for the base one.
        GunFx.Flare(beam, evolved ? "flare_gold" : "flare", size: 0.62f);
        beam.Add(new SoundCue { clip = Sounds.Clip("sfx/beam"), repeats = true });
        // The skill holds direct references to the beam and its collider, so no bullet template or
        // pooling key is involved.
        return node.Add(new KamehaActiveSkill
        {
            lazer = beam.Add(new KamehaBullet()),
            colliderLazer = beam.Add(new BoxCollider { Size = new Vector2(HeldBeamLength, 1) }),
            maskEnemy = Layers.Damageable,
        });
    }
}
