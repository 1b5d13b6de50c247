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
    const string ClipFolder = "sound";
    const string StampFolder = "ledger/clips";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <exception cref="AggregateException">Holds a <see cref="BrokenSourceException"/> for each broken source.</exception>
    public static void Bake(string soundDir, string outDir)
    {
        var bankFile = Path.Combine(soundDir, InstrumentsFile);
        var bank = new Lazy<InstrumentBank>(() => BrokenSourceException.Blame(bankFile, () => new InstrumentBank(bankFile)));
        var sharedInput = typeof(SoundBaker).Module.ModuleVersionId + File.ReadAllText(bankFile);
        var clipDir = Directory.CreateDirectory(Path.Combine(outDir, ClipFolder)).FullName;
        var sources = FindSources(soundDir);

        Parallel.ForEach(sources, source => BakeClip(source.Key, source.Value, outDir, sharedInput, bank));

        foreach (var file in Directory.GetFiles(clipDir, "*", SearchOption.AllDirectories))
        {
            if (!sources.ContainsKey(ClipName(clipDir, file)))
                File.Delete(file);
        }

        var lengths = sources.Keys.ToDictionary(name => name, name => WavFile.Seconds(Path.Combine(clipDir, name + ".wav")));
        File.WriteAllText(Path.Combine(outDir, "sound.json"), JsonSerializer.Serialize(lengths, Indented));
    }

    static SortedDictionary<string, string> FindSources(string soundDir)
    {
        var sources = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(soundDir, "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(file) is PatchExtension or ScoreExtension && !sources.TryAdd(ClipName(soundDir, file), file))
                throw new BrokenSourceException(file, new InvalidDataException("a patch and a score share this name"));
        }
        return sources;
    }

    static void BakeClip(string name, string source, string outDir, string sharedInput, Lazy<InstrumentBank> bank)
    {
        var wavFile = Path.Combine(outDir, ClipFolder, name + ".wav");
        var stampFile = Path.Combine(outDir, StampFolder, name + ".stamp");
        var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sharedInput + File.ReadAllText(source))));
        if (File.Exists(wavFile) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        var channels = BrokenSourceException.Blame(source, () => Render(source, bank.Value));
        Directory.CreateDirectory(Path.GetDirectoryName(wavFile)!);
        Directory.CreateDirectory(Path.GetDirectoryName(stampFile)!);

        // The stamp goes first and returns last, so a bake that is cut short is never taken for a finished one.
        File.Delete(stampFile);
        WavFile.Write(wavFile, channels);
        File.WriteAllText(stampFile, stamp);
    }

    static float[][] Render(string source, InstrumentBank bank)
    {
        var isMusic = Path.GetExtension(source) == ScoreExtension;
        var channels = isMusic ? new Score(source, bank).Render() : new Patch(source, bank).Render();
        return channels.All(channel => Signal.Peak(channel) < 1)
            ? channels
            : throw new InvalidDataException("the sound clips; lower its level");
    }

    static string ClipName(string root, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
}
