using System.Collections.Concurrent;
using Tarsk.Engine.Index;

namespace Tarsk.Engine;

/// <summary>The game's effects and music by name, read once to a process.</summary>
public static class Sounds
{
    static readonly Lazy<Dictionary<string, SoundClip>> Clips = new(Load);
    static readonly ConcurrentDictionary<string, SoundClip> Lookups = [];

    public static IReadOnlyCollection<SoundClip> All => Clips.Value.Values;
    public static IEnumerable<string> Requested => Lookups.Keys;

    /// <summary>The names that were asked for and do not exist.</summary>
    public static IEnumerable<string> Missing => Requested.Except(Clips.Value.Keys);

    /// <summary>The clip of that name, or a silent one that is listed in <see cref="Missing"/>.</summary>
    public static SoundClip Clip(string name) =>
        Lookups.GetOrAdd(name, static sought => Clips.Value.GetValueOrDefault(sought) ?? new SoundClip(sought, 0, ""));

    static Dictionary<string, SoundClip> Load() =>
        BakedFolder.Read(Path.Combine(BakedFolder.Root, "sound.json"), IndexJson.Default.SoundLengths).ToDictionary(
            sound => sound.Key,
            sound => new SoundClip(sound.Key, sound.Value, Path.Combine(BakedFolder.Root, "sound", sound.Key + ".wav")));
}
