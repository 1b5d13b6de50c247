namespace Tarsk.Engine.Index;

/// <summary>What the baker tells the game about one atlas, and the names that both sides agree on.</summary>
sealed record AtlasIndex(PageEntry[] Pages, SpriteEntry[] Sprites, FontEntry[] Fonts)
{
    public const string ListFile = "atlases.txt";
    public const string IndexFile = "index.json";
    public const string SolidBlock = "ui/#white";
    public const int MipLevels = 4;

    /// <summary>A page is one zlib stream of premultiplied RGBA rows, top first, one mipmap level after another.</summary>
    public static string PageFile(int page) => $"{page}.page";

    public static string FrameName(string sprite, string clip, int frame) => $"{sprite}#{clip}/{frame}";
}
