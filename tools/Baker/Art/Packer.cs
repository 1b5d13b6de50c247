namespace Tarsk.Baker;

/// <summary>Shares cutouts out among as few pages as it can.</summary>
static class Packer
{
    const float Slack = 1.1f;
    const int TerrainPixels = 2_000_000;

    public static List<Page> Pack(List<Cutout> cutouts)
    {
        var pages = new List<Page>();
        var waiting = cutouts.Where(cutout => !IsTerrain(cutout)).OrderByDescending(cutout => cutout.Bitmap.Height).ToList();
        while (waiting.Count > 0)
        {
            var page = new Page(SquarePageWidth(waiting));
            waiting.RemoveAll(page.TryPlace);
            pages.Add(page);
        }

        // A map shows one terrain at a time, so each gets a page of its own and the others need not be loaded.
        foreach (var tile in cutouts.Where(IsTerrain))
        {
            var page = new Page(Page.Footprint(tile.Bitmap.Width));
            page.TryPlace(tile);
            pages.Add(page);
        }
        return pages;
    }

    static bool IsTerrain(Cutout cutout) => cutout.Tiles || cutout.Bitmap.Pixels.Length > TerrainPixels;

    static int SquarePageWidth(List<Cutout> cutouts)
    {
        var area = cutouts.Sum(cutout => (long)Page.Footprint(cutout.Bitmap.Width) * Page.Footprint(cutout.Bitmap.Height));
        var widest = cutouts.Max(cutout => Page.Footprint(cutout.Bitmap.Width));
        return Math.Clamp(Page.RoundUpToCell((int)(Math.Sqrt(area) * Slack)), widest, Page.LargestSide);
    }
}
