/*
 * Builds the shared effects for deaths, pickups, upgrades and blasts as static templates, mixing
 * emitters from Emit through the shapes in Fx. A particle effect lists its emitters from back to
 * front; the first goes on the root node, and ParticlesOn also hands it to AnimationEffect as its
 * particles. The key given to Fx names both the node and the pool. CoreScene passes some of these
 * to ObjectPooler, and BattleScene lists several in DataEffect.
 */
namespace VQ.Content;

/// <summary>The effects that belong to no one skill or enemy.</summary>
public static class Effects
{
    const string Rays = "fx/common/rays";
    const string Chevron = "fx/common/chevron";

    /// <summary>A plain frame effect, since hundreds play at once.</summary>
    public static readonly AnimationEffect EnemyDeath = Fx.Frames("EnemyDeath", Art.Frames("fx/common/pop", "burst"), 0.32f);

    public static readonly AnimationEffect ItemGlow = Fx.Held("ItemGlow", node =>
    {
        // A full turn takes 360 / 40 = 9 seconds, clockwise because the speed is negative. The
        // order is one below the coinSO of CoreScene, so the rays lie under coins and items.
        var rays = node.Picture(Rays, Layers.Horde, Layers.OverTheHorde - 1).Spinning(-40);
        rays.Tint = Palette.Cream;
        rays.Node.Scale = 0.95f;
        node.Picture(Emit.Glow, Layers.Horde, Layers.OverTheHorde - 1).Breathing(0.15f, 1.2f).Tint = Palette.Cream;
        // Without a time the sparks loop, as a held effect needs.
        node.Add(Emit.Rising(Emit.Spark, Color.White, rate: 4, radius: 0.45f, width: 0.35f));
    });

    /// <summary>
    /// Sparks are emitted for 0.2 s and live 0.75 s at most, so the flash is over within 0.95 s.
    /// </summary>
    public static readonly AnimationEffect PickupFlash = Fx.Particles("PickupFlash", () =>
    [
        Emit.Swell(Emit.Glow, Palette.Cream, 2, 4, 0.3f),
        Emit.Swell(Emit.Ring, Palette.Cream, 1, 3.4f, 0.35f),
        Emit.Streaks(Palette.Gold, 12, reach: 2.6f, 0.4f),
        Emit.Rising(Emit.Spark, Color.White, rate: 40, radius: 1.1f, width: 0.5f, time: 0.2f),
    ]);

    /// <summary>
    /// The white ring starts 0.15 s late and ends at 0.6 s, trailing the gold one outward.
    /// </summary>
    public static readonly AnimationEffect SkillGained = Fx.Particles("SkillGained", () =>
    [
        Emit.Swell(Rays, Palette.Cream, 2.5f, 6.5f, 0.7f),
        Emit.Swell(Emit.Ring, Palette.Gold, 1, 5, 0.45f),
        Emit.Swell(Emit.Ring, Color.White, 1, 3.6f, 0.45f, delay: 0.15f),
        Emit.Streaks(Palette.Gold, 14, reach: 2.6f, 0.5f),
        Emit.Rising(Chevron, Palette.Gold, rate: 16, radius: 1.2f, width: 0.5f, time: 0.5f),
    ]);

    public static readonly AnimationEffect Upgrade = Fx.Particles("Upgrade", () =>
    [
        Emit.Swell(Emit.Glow, Palette.Cyan, 2, 3.6f, 0.5f),
        Emit.Swell(Emit.Ring, Palette.Cyan, 1, 3.2f, 0.4f),
        Emit.Rising(Chevron, Color.Hex(0x8CFF6A), rate: 24, radius: 1, width: 0.5f, time: 0.4f),
        Emit.Rising(Emit.Spark, Color.White, rate: 24, radius: 1.1f, width: 0.36f, time: 0.4f),
    ]);

    public static readonly AnimationEffect ChestBreak = Fx.Particles("ChestBreak", () =>
    [
        Emit.Puffs(Color.Hex(0xE9D3AC), 7, radius: 0.5f, 0.5f),
        Emit.Swell(Emit.Spark, Palette.Cream, 1.4f, 2.6f, 0.18f),
        Emit.Debris("fx/common/splinter", Color.White, 11, width: 0.5f, speed: 5.5f),
    ]);

    /// <summary>One unit wide: spawn it at the width of the blast.</summary>
    public static readonly AnimationEffect Explosion = Fx.Particles("Explosion", () =>
    [
        Emit.Swell(Emit.Ring, Palette.Cream, 0.4f, 1.2f, 0.25f),
        Emit.Clip("fx/common/explosion", "burst", width: 1.05f, 0.4f),
        Emit.Streaks(Palette.Gold, 6, reach: 0.7f, 0.35f),
    ]);
}
