namespace VQ.Content;

/// <summary>The frame of every skill's template and of every bullet's, for weapons and supports alike.</summary>
static class Arsenal
{
    /// <param name="build">Dresses the skill's node and makes the skill that goes on it.</param>
    public static ActiveSkill Skill(EActiveSkill type, bool evolved, Func<Node, ActiveSkill> build) => Template.Of(() =>
    {
        // An evolution is named after its skill; only the two drones share one.
        var evolution = Enum.TryParse($"{type}_Evole", out EEvoleSkill own) ? own : EEvoleSkill.Drone_Support_Evole;
        var node = new Node(evolved ? $"{evolution}" : $"{type}");
        var skill = node.Add(build(node));
        (skill.SkillType, skill.EvoleSkillType, skill.IsEvoleSkill) = (type, evolution, evolved);
        return skill;
    });

    /// <summary>A skill that is strengthened by equipped items of one kind.</summary>
    public static ActiveSkill Skill(EActiveSkill type, bool evolved, EBaseEquipment linked, Func<Node, ActiveSkill> build) =>
        Skill(type, evolved, node =>
        {
            var skill = build(node);
            (skill.HasEquipment, skill.linkedEquipment) = (true, linked);
            return skill;
        });

    /// <param name="build">Dresses the bullet's node and makes the bullet that goes on it.</param>
    /// <param name="touch">The radius within which the bullet hits by contact; without one it only casts damage.</param>
    public static T Bullet<T>(string key, Func<Node, T> build, float? touch = null) where T : PlayerBullet => Template.Of(() =>
    {
        var node = new Node(key);
        var bullet = node.Add(build(node));
        (bullet.poolingKey, bullet.layerCast) = (key, Layers.Damageable);
        if (touch is { } radius)
            node.Add(new CircleCollider { Radius = radius, Layer = Layers.PlayerBullet });

        return bullet;
    });
}
