using System.Security.Cryptography;
using System.Text;

namespace Tarsk.Baker;

/// <summary>Remembers what each product was baked from, and keeps a second baker out of the folder while it is open.</summary>
sealed class Ledger : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly string folder;
    readonly FileStream turn;

    public Ledger(string output)
    {
        folder = Directory.CreateDirectory(Path.Combine(output, "ledger")).FullName;
        turn = AwaitTurn(PathOf("lock"));
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>Bakes the product unless its sources are as they were last time, and tells whether it did.</summary>
    public bool Refresh(string product, IEnumerable<string> sources, Action bake)
    {
        var stamp = PathOf(product + ".stamp");
        var fingerprint = Fingerprint(sources);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
            return false;

        File.Delete(stamp);
        bake();
        File.WriteAllText(stamp, fingerprint);
        return true;
    }

    public void Forget(string product) => File.Delete(PathOf(product + ".stamp"));

    public void Dispose() => turn.Dispose();

    static string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFullPath(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    // Projects that build side by side each run the baker.
    static FileStream AwaitTurn(string file)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }
}
