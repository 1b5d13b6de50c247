namespace Tarsk.Engine;

/// <summary>
/// Draws a <see cref="Skeleton"/> and plays its animations on numbered tracks, higher tracks over lower ones.
/// On a <see cref="Box"/> a pixel is a canvas unit; elsewhere a hundred make a world unit. An animation that
/// has played out holds its last pose until a queued one begins, on whichever track.
/// </summary>
public sealed class SkeletonView : Visual, IAnimated
{
    const float UnitsPerPixel = 0.01f;

    readonly List<Entry> entries = [];
    readonly List<(int Track, string Name, bool IsEvent)> due = [];
    Skeleton.BonePose[] poses = [];

    /// <summary>Raised with the track and the event's name when an animation passes one of its events.</summary>
    public event Action<int, string>? EventFired;

    /// <summary>Raised with the track and the animation's name at the end of each pass.</summary>
    public event Action<int, string>? Completed;

    /// <summary>Setting the rig clears the tracks.</summary>
    public Skeleton? Skeleton
    {
        get;
        set
        {
            field = value;
            poses = new Skeleton.BonePose[value?.Bones.Count ?? 0];
            ClearTracks();
            Apply();
        }
    }

    public string Skin { get; set; } = Skeleton.DefaultSkin;
    public float TimeScale { get; set; } = 1;
    public bool RealTime { get; set; }

    /// <summary>The animation playing on a track.</summary>
    public string? Playing(int track) => entries.Find(entry => entry.Track == track && entry.Time >= 0)?.Animation.Name;

    /// <summary>Replaces whatever plays or waits on the track.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        entries.RemoveAll(entry => entry.Track == track);
        AddAnimation(track, name, loop);
    }

    /// <summary>
    /// Queues an animation to begin after the delay, or without one when the track's last animation ends its pass.
    /// </summary>
    public void AddAnimation(int track, string name, bool loop, float delay = 0)
    {
        if (delay <= 0 && entries.FindLast(entry => entry.Track == track) is { } last)
            delay = Math.Max(last.Animation.Seconds - (last.Loop ? last.Time % last.Animation.Seconds : last.Time), 0);

        var place = entries.FindLastIndex(entry => entry.Track <= track) + 1;
        entries.Insert(place, new Entry(track, Skeleton!.Find(name), loop) { Time = -delay });
    }

    public void ClearTracks() => entries.Clear();

    /// <summary>Poses the bones from the tracks now, without waiting for the next frame.</summary>
    public void Apply()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Skeleton!.Bones[i].Rest;

        foreach (var entry in entries)
        {
            if (entry.Time >= 0)
                entry.Animation.Pose(poses, entry.Loop ? entry.Time % entry.Animation.Seconds : entry.Time);
        }
    }

    void IAnimated.Animate(float seconds)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var before = entry.Time;
            entry.Time += seconds * TimeScale;
            if (before < 0 && entry.Time >= 0)
            {
                Retire(entry);
                i = entries.IndexOf(entry);
            }

            foreach (var (time, name) in entry.Animation.Events)
            {
                if (entry.Passed(time, before))
                    due.Add((entry.Track, name, true));
            }

            if (entry.Passed(entry.Animation.Seconds, before))
                due.Add((entry.Track, entry.Animation.Name, false));
        }

        Apply();

        // Listeners change the tracks, so they hear only once the walk is over.
        foreach (var (track, name, isEvent) in due)
        {
            var listeners = isEvent ? EventFired : Completed;
            Log.Guard((listeners, track, name), static call => call.listeners?.Invoke(call.track, call.name));
        }

        due.Clear();
    }

    internal override void Draw(Painter painter)
    {
        var root = Node is Box ? Node.Matrix : Matrix3x2.CreateScale(UnitsPerPixel) * Node.Matrix;
        Span<(Matrix3x2 Matrix, float Alpha)> placed = stackalloc (Matrix3x2, float)[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            var (bone, pose) = (Skeleton!.Bones[i], poses[i]);
            var above = bone.Parent < 0 ? (Matrix: root, Alpha: 1) : placed[bone.Parent];
            placed[i] = (Geometry.Place(pose.Position, pose.Rotation, pose.Scale) * above.Matrix, pose.Alpha * above.Alpha);
            if (Skeleton.SpriteOf(Skin, i) is { } sprite)
            {
                var inPixels = Matrix3x2.CreateScale(sprite.PixelsPerUnit) * placed[i].Matrix;
                painter.Sprite(sprite, inPixels, Tint * bone.Tint.WithAlpha(placed[i].Alpha), bone.Material);
            }
        }
    }

    void Retire(Entry successor) => entries.RemoveAll(entry =>
        entry != successor && entry.Time >= 0 && (entry.Track == successor.Track || entry.PlayedOut));

    sealed class Entry(int track, SkeletonAnimation animation, bool loop)
    {
        public int Track => track;
        public SkeletonAnimation Animation => animation;
        public bool Loop => loop;

        /// <summary>Seconds since it began; negative while it waits.</summary>
        public float Time { get; set; }

        public bool PlayedOut => !loop && Time >= animation.Seconds;

        public bool Passed(float moment, float before)
        {
            if (loop && before > moment)
                moment += MathF.Ceiling((before - moment) / animation.Seconds) * animation.Seconds;

            return before <= moment && moment < Time;
        }
    }
}
