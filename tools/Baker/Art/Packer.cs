namespace Tarsk.Baker;

/// <summary>Shares cutouts out among as few pages as it can.</summary>
static class Packer
{
    const float Slack = 1.06f;
    const int TerrainPixels = 2_000_000;

    public static List<Page> Pack(List<Cutout> cutouts)
    {
        var pages = new List<Page>();
        var waiting = cutouts.Where(cutout => !IsTerrain(cutout)).OrderBy(Area).ToList();
        while (waiting.Count > 0)
        {
            // What spills over to the next page is a few large pictures, not the glyphs and icons that every frame mixes.
            var room = Page.LargestSide * Page.LargestSide / Slack;
            var share = waiting.TakeWhile((cutout, rank) => (room -= Area(cutout)) > 0 || rank == 0).ToList();
            var page = new Page(SquarePageWidth(share));
            var placed = share.OrderByDescending(cutout => cutout.Bitmap.Height).Where(page.TryPlace).ToHashSet();
            waiting.RemoveAll(placed.Contains);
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

    static int Area(Cutout cutout) => Page.Footprint(cutout.Bitmap.Width) * Page.Footprint(cutout.Bitmap.Height);

    static int SquarePageWidth(List<Cutout> cutouts)
    {
        var widest = cutouts.Max(cutout => Page.Footprint(cutout.Bitmap.Width));
        return Math.Clamp(Page.RoundUpToCell((int)(Math.Sqrt(cutouts.Sum(Area) * Slack))), widest, Page.LargestSide);
    }
}
