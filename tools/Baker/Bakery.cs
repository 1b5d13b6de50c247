/*
 * Holds the ledger open for the whole run, so a second baker waits until this one is done. Atlases
 * whose art folder is gone are removed first; then the sound and the atlases are refreshed in
 * parallel, each baked only if the ledger finds its sources or recipe changed. The list of atlases
 * is written last, once the refreshes have succeeded.
 */
using System.Collections.Concurrent;

namespace Tarsk.Baker;

/// <summary>Brings the baked folder up to date: one atlas to each folder of art, and the sounds.</summary>
public sealed class Bakery(string assets, string output, string bakerSources)
{
    const string SoundProduct = "sound";

    string ArtSources => Path.Combine(assets, "art");
    string ArtOutput => Path.Combine(output, "art");

    /// <summary>Bakes what has changed and returns the names of those products.</summary>
    public IReadOnlyList<string> Bake()
    {
        using var ledger = new Ledger(output);
        // The interface atlas is listed even without drawings, since its glyphs and solid block
        // need none.
        var atlases = FolderNames(ArtSources).Union([AtlasBaker.InterfaceAtlas]).Order(StringComparer.Ordinal).ToList();
        foreach (var gone in FolderNames(ArtOutput).Except(atlases))
        {
            // The stamp goes first: should the deletion fail, no stamp is left to pass off a
            // half-deleted folder as current.
            ledger.Forget(gone);
            Directory.Delete(Path.Combine(ArtOutput, gone), recursive: true);
        }

        var baked = new ConcurrentBag<string>();
        // Failures come out as an AggregateException, which Program unpacks into one line per
        // broken file.
        Parallel.ForEach(atlases.Prepend(SoundProduct), product =>
        {
            if (product == SoundProduct ? RefreshSound(ledger) : RefreshAtlas(ledger, product))
                baked.Add(product);
        });

        WriteIfChanged(Path.Combine(output, AtlasIndex.ListFile), string.Join('\n', atlases));
        return [.. baked.Order(StringComparer.Ordinal)];
    }

    bool RefreshAtlas(Ledger ledger, string atlas)
    {
        var drawings = Files(Path.Combine(ArtSources, atlas), "*.svg");
        return ledger.Refresh(atlas, [.. drawings, .. Recipe("Art")],
            () => AtlasBaker.Bake(atlas, ArtSources, drawings, Path.Combine(ArtOutput, atlas)));
    }

    bool RefreshSound(Ledger ledger)
    {
        var sources = Path.Combine(assets, "sound");
        return Directory.Exists(sources) && ledger.Refresh(SoundProduct, [.. Files(sources, "*"), .. Recipe("Sound")],
            () => SoundBaker.Bake(sources, output));
    }

    // A change to the code that bakes a product makes it stale too.
    string[] Recipe(string folder) => Files(Path.Combine(bakerSources, folder), "*.cs");

    static void WriteIfChanged(string file, string text)
    {
        if (!File.Exists(file) || File.ReadAllText(file) != text)
            File.WriteAllText(file, text);
    }

    static string[] FolderNames(string parent) =>
        Directory.Exists(parent) ? [.. new DirectoryInfo(parent).EnumerateDirectories().Select(folder => folder.Name)] : [];

    /// <summary>
    /// Sorted, because the ledger hashes files in the given order and a different order would look
    /// like a change.
    /// </summary>
    static string[] Files(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
