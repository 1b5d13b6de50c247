/*
 * Gathers the weapon builders of this partial class into two lists, one of base and one of evolved
 * templates, and holds the picture, effect and naming helpers they share. Both lists come from
 * All, so a weapon has the same index in each.
 */
namespace VQ.Content;

/// <summary>The templates of the twelve vehicle weapons and of their evolutions.</summary>
public static partial class WeaponSkills
{
    public const string Folder = "fx/guns/";

    const float ScreenReach = 11;

    static readonly AnimationEffect GoldHit = Once("hit", 0.14f);
    static readonly AnimationEffect CyanHit = Once("hit_cyan", 0.14f);
    static readonly AnimationEffect FireHit = Once("hit_fire", 0.14f);

    /// <summary>
    /// The list is built on the first read and kept, so later reads return the same templates.
    /// </summary>
    public static IReadOnlyList<ActiveSkill> Active => field ??= All(evolved: false);
    public static IReadOnlyList<ActiveSkill> Evolved => field ??= All(evolved: true);

    static ActiveSkill[] All(bool evolved) =>
    [
        MachineGun(evolved), Flamethrower(evolved), RocketPod(evolved), Cannon(evolved), Shotgun(evolved), SawLauncher(evolved),
        Laser(evolved), FireballGun(evolved), FlameWheel(evolved), BombLayer(evolved), IonBeam(evolved), BulletRain(evolved),
    ];

    /// <summary>The name of a picture in a weapon's base or evolved form.</summary>
    static string Form(string name, bool evolved) => evolved ? $"{name}_evolved" : name;

    static SpriteView Shot(this Node parent, string name, string layer = Layers.Shots) => parent.Picture(Folder + name, layer);

    /// <summary>
    /// The path under Folder is both the effect's key and the place its "play" frames come from.
    /// </summary>
    static AnimationEffect Once(string name, float seconds) =>
        Fx.Frames(Folder + name, Art.Frames(Folder + name, "play"), seconds);

    static AnimationEffect Blast(string name, bool evolved) => Once(Form(name, evolved), 0.36f);
}
