using System.IO.Compression;
using Tarsk.Engine.Index;

namespace Tarsk.Engine;

/// <summary>One texture of an atlas, left on disk until something wants to draw it.</summary>
/// <param name="IsShared">False for the page of one large picture or tile.</param>
public sealed record AtlasPage(string File, int Width, int Height, bool IsShared)
{
    public const int MipLevels = AtlasIndex.MipLevels;

    /// <summary>Premultiplied RGBA rows, top first: the full size, then each smaller mipmap level.</summary>
    public Stream OpenPixels() => new ZLibStream(System.IO.File.OpenRead(File), CompressionMode.Decompress);
}
