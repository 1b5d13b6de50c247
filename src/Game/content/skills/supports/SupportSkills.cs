/*
 * Gathers the support skills' templates into one list of plain skills and one of evolved skills,
 * and holds the drawing helpers that their builders share. Look adds the art folder, and Floor and
 * Flickering build on it.
 */
namespace VQ.Content;

/// <summary>The support skills' templates. Areas are drawn one unit wide: a bullet takes the scale of its area.</summary>
public static partial class SupportSkills
{
    const string Folder = "fx/supports/";

    // Lasting areas lie under the pickups.
    const int FloorOrder = -20;

    /// <summary>
    /// One scorch mark serves both the flasks and the lightning, so a change here shows in both.
    /// </summary>
    static readonly AnimationEffect Scorch = Fx.Mark("Scorch", Art.Sprite("fx/common/scorch"), stay: 0.4f, fade: 0.6f);

    /// <summary>
    /// The list is built on first reading and then kept, so later readers get the same templates.
    /// </summary>
    public static IReadOnlyList<ActiveSkill> Active => field ??=
    [
        Lightning(evolved: false), GravityTowers(evolved: false), Flasks(evolved: false), Aura(evolved: false),
        Shield(evolved: false), Saws(evolved: false), Spears(evolved: false), Tesla(evolved: false), Rings(evolved: false),
        Drone(EActiveSkill.Drone_Type_A_Support, DroneType.A, "hornet", Palette.Orange),
        Drone(EActiveSkill.Drone_Type_B_Support, DroneType.B, "kestrel", Palette.Cyan),
    ];

    /// <summary>
    /// It is one shorter than Active because the two drones evolve into a single gunship, listed
    /// under type A.
    /// </summary>
    public static IReadOnlyList<ActiveSkill> Evolved => field ??=
    [
        Lightning(evolved: true), GravityTowers(evolved: true), Flasks(evolved: true), Aura(evolved: true),
        Shield(evolved: true), Saws(evolved: true), Spears(evolved: true), Tesla(evolved: true), Rings(evolved: true),
        Drone(EActiveSkill.Drone_Type_A_Support, DroneType.A, "gunship", Palette.Gold, evolved: true),
    ];

    static SpriteView Look(this Node parent, string name, string layer = Layers.Shots, int order = 0) =>
        parent.Picture(Folder + name, layer, order);

    /// <summary>
    /// The order counts up from FloorOrder: 0 gives -20, 5 gives -15. It must stay small enough to
    /// keep floor pictures under the pickups.
    /// </summary>
    static SpriteView Floor(this Node parent, string name, int order = 0) => parent.Look(name, Layers.Ground, FloorOrder + order);

    static SpriteView Flickering(this SpriteView view) => view.Playing("flicker", 0.18f);
}
