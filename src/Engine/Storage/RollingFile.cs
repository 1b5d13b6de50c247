using System.Text;

namespace Tarsk.Engine;

/// <summary>A file of lines that stays bounded: when it is full it replaces its one older twin, <c>name.old.ext</c>.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    readonly string older = Path.ChangeExtension(path, "old" + Path.GetExtension(path));

    /// <summary>The line is in the file when this returns, so a crash loses none.</summary>
    /// <exception cref="IOException" />
    /// <exception cref="UnauthorizedAccessException" />
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + bytes.Length > maxBytes)
            File.Move(path, older, overwrite: true);

        File.AppendAllBytes(path, bytes);
    }
}
