using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarsk.Baker;

/// <summary>Turns the patches and scores of a folder into WAV files and an index of their lengths.</summary>
public static class SoundBaker
{
    const string InstrumentsFile = "instruments.bank";
    const string PatchExtension = ".patch";
    const string ScoreExtension = ".score";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <exception cref="InvalidDataException">A source is broken; the message names its file and line.</exception>
    public static void Bake(string soundDir, string outDir)
    {
        var bankFile = Path.Combine(soundDir, InstrumentsFile);
        var bank = new Lazy<InstrumentBank>(() => new InstrumentBank(bankFile));
        var sharedInput = typeof(SoundBaker).Module.ModuleVersionId + File.ReadAllText(bankFile);
        var clipDir = Directory.CreateDirectory(Path.Combine(outDir, "sound")).FullName;
        var sources = FindSources(soundDir);

        try
        {
            Parallel.ForEach(sources, source => BakeClip(source.Value, Path.Combine(clipDir, source.Key), sharedInput, bank));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        foreach (var file in Directory.GetFiles(clipDir, "*", SearchOption.AllDirectories))
        {
            if (!sources.ContainsKey(ClipName(clipDir, file)))
                File.Delete(file);
        }

        var lengths = sources.Keys.ToDictionary(name => name, name => WavFile.Seconds(Path.Combine(clipDir, name + ".wav")));
        var index = JsonSerializer.Serialize(lengths, Indented);
        var indexFile = Path.Combine(outDir, "sound.json");
        if (!Holds(indexFile, index))
            File.WriteAllText(indexFile, index);
    }

    static SortedDictionary<string, string> FindSources(string soundDir)
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(soundDir, "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(file) is PatchExtension or ScoreExtension && !sources.TryAdd(ClipName(soundDir, file), file))
                throw new InvalidDataException($"{file}: a patch and a score share this name");
        }
        return sources;
    }

    static void BakeClip(string source, string target, string sharedInput, Lazy<InstrumentBank> bank)
    {
        var (wavFile, stampFile) = (target + ".wav", target + ".stamp");
        var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sharedInput + File.ReadAllText(source))));
        if (File.Exists(wavFile) && Holds(stampFile, stamp))
            return;

        var channels = Path.GetExtension(source) == ScoreExtension
            ? new Score(source, bank.Value).Render()
            : new Patch(source, bank.Value).Render();
        if (!channels.All(channel => Signal.Peak(channel) < 1))
            throw new InvalidDataException($"{source}: the sound clips; lower its level");

        // The stamp goes first and returns last, so a bake that is cut short is never taken for a finished one.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(stampFile);
        WavFile.Write(wavFile, channels);
        File.WriteAllText(stampFile, stamp);
    }

    static string ClipName(string root, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');

    static bool Holds(string file, string text) => File.Exists(file) && File.ReadAllText(file) == text;
}
