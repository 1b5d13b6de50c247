/*
 * Lists the support skills in base and evolved form and holds the helpers that their builders
 * share. Skill wraps a builder in a template and stamps the identity and linked equipment on the
 * result; Bullet does the same for pooled bullets. The remaining helpers attach pictures from the
 * supports folder at the right layer and order.
 */
namespace VQ.Content;

/// <summary>The support skills' templates. Areas are drawn one unit wide: a bullet takes the scale of its area.</summary>
public static partial class SupportSkills
{
    const string Folder = "fx/supports/";

    // Lasting areas lie under the pickups.
    const int FloorOrder = -20;

    static readonly Color Orange = Color.Hex(0xFF8F2E);

    public static IReadOnlyList<ActiveSkill> Active => field ??=
    [
        Lightning(evolved: false), GravityTowers(evolved: false), Flasks(evolved: false), Aura(evolved: false),
        Shield(evolved: false), Saws(evolved: false), Spears(evolved: false), Tesla(evolved: false), Rings(evolved: false),
        Drone(EActiveSkill.Drone_Type_A_Support, DroneType.A, "hornet", Orange),
        Drone(EActiveSkill.Drone_Type_B_Support, DroneType.B, "kestrel", Palette.Cyan),
    ];

    /// <summary>
    /// Drone type B has no entry here, so this list is one shorter than the base one and the two
    /// can't be matched by index.
    /// </summary>
    public static IReadOnlyList<ActiveSkill> Evolved => field ??=
    [
        Lightning(evolved: true), GravityTowers(evolved: true), Flasks(evolved: true), Aura(evolved: true),
        Shield(evolved: true), Saws(evolved: true), Spears(evolved: true), Tesla(evolved: true), Rings(evolved: true),
        Drone(EActiveSkill.Drone_Type_A_Support, DroneType.A, "gunship", Palette.Gold, evolved: true),
    ];

    static ActiveSkill Skill(EActiveSkill type, bool evolved, EBaseEquipment linked, Func<Node, ActiveSkill> build) =>
        Template.Of(() =>
        {
            // An evolution is named after its skill; only the two drones share one.
            var evolution = Enum.TryParse($"{type}_Evole", out EEvoleSkill own) ? own : EEvoleSkill.Drone_Support_Evole;
            // For Lightning-like skills the parsed name is the type plus "_Evole"; when no such
            // enum member exists, TryParse fails quietly and the shared drone evolution is used,
            // so the spelling of the enum members matters.
            var node = new Node(evolved ? $"{evolution}" : $"{type}");
            // The node exists before build runs, so that the builder can hang children and
            // colliders on it.
            var skill = node.Add(build(node));
            (skill.SkillType, skill.EvoleSkillType, skill.IsEvoleSkill) = (type, evolution, evolved);
            (skill.HasEquipment, skill.linkedEquipment) = (true, linked);
            return skill;
        });

    /// <param name="touch">The radius within which the bullet hits by contact; without one it only casts damage.</param>
    static T Bullet<T>(string key, Func<Node, T> build, float? touch = null) where T : PlayerBullet => Template.Of(() =>
    {
        var node = new Node(key);
        // Key, cast layer and piercing are set after build returns, so they overwrite whatever the
        // builder gave them.
        var bullet = node.Add(build(node));
        (bullet.poolingKey, bullet.layerCast, bullet.piercing) = (key, Layers.Damageable, true);
        if (touch is { } radius)
            node.Add(new CircleCollider { Radius = radius, Layer = Layers.PlayerBullet });

        return bullet;
    });

    static SpriteView Look(this Node parent, string name, string layer = Layers.Shots, int order = 0) =>
        parent.Picture(Folder + name, layer, order);

    /// <summary>
    /// The order is relative to FloorOrder: passing 2 draws at -18, still among the lasting areas.
    /// </summary>
    static SpriteView Floor(this Node parent, string name, int order = 0) => parent.Look(name, Layers.Ground, FloorOrder + order);

    static SpriteView Flickering(this SpriteView view, string name) => view.Playing(Art.Frames(Folder + name, "flicker"), 0.18f);

    static AnimationEffect Scorch(string key) => Fx.Mark(key, Art.Sprite("fx/common/scorch"), stay: 0.4f, fade: 0.6f);
}
