/*
 * Holds one animation's timelines and events and applies the timelines to an array of bone poses.
 * SkeletonView calls Pose with a time already wrapped for loops, and reads Events itself to find
 * those just passed. Pose writes only the channels that have keys, so the caller must first fill
 * the array from the rest poses, as SkeletonView.Apply does.
 */
namespace Tarsk.Engine;

/// <summary>Keyframes and events on the bones of a <see cref="Skeleton"/>.</summary>
public sealed class SkeletonAnimation
{
    readonly Skeleton skeleton;
    readonly List<(int Bone, BoneChannel Channel, Curve Keys)> timelines = [];

    internal SkeletonAnimation(Skeleton skeleton, string name, float seconds)
    {
        this.skeleton = skeleton;
        Name = name;
        Seconds = seconds;
    }

    public string Name { get; }
    public float Seconds { get; }

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Keys one channel of a bone; times are in seconds.</summary>
    public SkeletonAnimation Key(string bone, BoneChannel channel, params (float Time, float Value)[] keys)
    {
        // The name becomes an index here, so the bone must already be in the skeleton or IndexOf
        // throws.
        timelines.Add((skeleton.IndexOf(bone), channel, new Curve(keys)));
        return this;
    }

    public SkeletonAnimation Event(float time, string name)
    {
        Events.Add((time, name));
        return this;
    }

    internal void Pose(Span<Skeleton.BonePose> poses, float time)
    {
        foreach (var (bone, channel, keys) in timelines)
        {
            var value = keys.At(time);
            // Values build on the rest pose, not on what an earlier timeline or lower track left:
            // with a rest X of 10, keys of 5 and then 2 give 12, not 17.
            var rest = skeleton.Bones[bone].Rest;
            ref var pose = ref poses[bone];
            pose = channel switch
            {
                BoneChannel.X => pose with { Position = new Vector2(rest.Position.X + value, pose.Position.Y) },
                BoneChannel.Y => pose with { Position = new Vector2(pose.Position.X, rest.Position.Y + value) },
                BoneChannel.Rotation => pose with { Rotation = rest.Rotation + value },
                BoneChannel.Scale => pose with { Scale = rest.Scale * value },
                BoneChannel.ScaleX => pose with { Scale = new Vector2(rest.Scale.X * value, pose.Scale.Y) },
                BoneChannel.ScaleY => pose with { Scale = new Vector2(pose.Scale.X, rest.Scale.Y * value) },
                _ => pose with { Alpha = value },
            };
        }
    }
}
