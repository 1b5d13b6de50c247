namespace Tarsk.Engine;

/// <summary>A rig that views share: bones in drawing order, the sprites that each skin hangs on them, and animations.</summary>
public sealed class Skeleton
{
    public const string DefaultSkin = "default";

    readonly Dictionary<string, SkeletonAnimation> animations = [];
    readonly Dictionary<(string Skin, int Bone), Sprite> skins = [];

    internal List<BoneSetup> Bones { get; } = [];

    /// <summary>
    /// Adds a bone, in front of those before it. Positions are in the sprites' pixels, y up; a parent comes first.
    /// </summary>
    public Skeleton Bone(
        string name, string? parent = null, Vector2 at = default, Sprite? sprite = null,
        float rotation = 0, float scale = 1, Color? tint = null, Material material = Material.Normal)
    {
        var rest = new BonePose(at, rotation, new Vector2(scale), tint?.A ?? 1);
        Bones.Add(new BoneSetup(name, parent == null ? -1 : IndexOf(parent), rest, tint ?? Color.White, material));
        return sprite == null ? this : Skin(DefaultSkin, name, sprite);
    }

    /// <summary>Gives a bone its sprite in one skin. Bones that a skin leaves out show the default skin's.</summary>
    public Skeleton Skin(string skin, string bone, Sprite sprite)
    {
        skins[(skin, IndexOf(bone))] = sprite;
        return this;
    }

    /// <summary>Adds an animation and returns it for its keys.</summary>
    public SkeletonAnimation Animation(string name, float seconds) =>
        animations[name] = new SkeletonAnimation(this, name, seconds);

    internal SkeletonAnimation Find(string animation) => animations[animation];

    internal Sprite? SpriteOf(string skin, int bone) =>
        skins.GetValueOrDefault((skin, bone)) ?? skins.GetValueOrDefault((DefaultSkin, bone));

    internal int IndexOf(string bone) => Bones.FindIndex(setup => setup.Name == bone) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no bone {bone}.");

    internal sealed record BoneSetup(string Name, int Parent, BonePose Rest, Color Tint, Material Material);

    internal record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha);
}
