/*
 * Puts off the work of moving colliders until a query or a contact search needs it. Add and Moved
 * only queue a collider; Settle computes its world shape and links it into the list of its cell,
 * and Overlap settles before it searches. The lists run through fields of the colliders
 * themselves, so a collider can be filed in one grid at a time. Its Grid must already be this one
 * when the queue is settled, or Settle hands it on.
 */
namespace Tarsk.Engine;

/// <summary>
/// The colliders of one layer, each filed in the one cell that holds its centre. The grid wraps around, which makes it
/// unbounded: far-off colliders share cells and fail the exact test. Large colliders go in a second, coarser grid.
/// </summary>
sealed class ColliderGrid(string layer)
{
    public const int NoCell = -1;

    const int Side = 64;
    const int CellsPerLevel = Side * Side;
    const float FineCell = 1.5f;
    const float CoarseCell = 6;
    const int Oversized = 2 * CellsPerLevel;

    // Up to this many, testing every collider beats walking the cells.
    const int Few = 12;

    /// <summary>
    /// Heads of the linked lists: 0 to 4095 are the fine cells, 4096 to 8191 the coarse ones, and
    /// 8192 holds the oversized.
    /// </summary>
    readonly Collider?[] cells = new Collider?[Oversized + 1];
    readonly int[] filedInLevel = new int[3];
    readonly List<Collider> moved = [];

    public string Layer => layer;
    public LayerMask Mask { get; } = LayerMask.Of(layer);
    public List<Collider> Members { get; } = [];

    public void Add(Collider collider)
    {
        collider.MemberIndex = Members.Count;
        Members.Add(collider);
        Moved(collider);
    }

    /// <summary>
    /// Fills the gap with the last member, so removal needs no search but changes the order of
    /// Members. A queued entry stays behind for Settle to sort out.
    /// </summary>
    public void Remove(Collider collider)
    {
        Unfile(collider);
        var last = Members[collider.MemberIndex] = Members[^1];
        last.MemberIndex = collider.MemberIndex;
        Members.RemoveAt(Members.Count - 1);
    }

    public void Moved(Collider collider)
    {
        // The flag keeps a collider to one queue entry however often it moves before the next
        // Settle.
        if (!collider.AwaitsPlacing)
            moved.Add(collider);

        collider.AwaitsPlacing = true;
    }

    /// <summary>Refiles what has moved since the last call.</summary>
    public void Settle()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsPlacing = false;
            // The collider left or changed layers while queued. With the flag cleared first, Moved
            // can queue it in its present grid, or does nothing if it has none.
            if (collider.Grid != this)
            {
                collider.Moved();
                continue;
            }

            collider.Placed = collider.Place();
            collider.Node.DependantCaughtUp();
            var cell = CellOf(collider.Placed);
            if (cell != collider.Cell)
                File(collider, cell);
        }

        moved.Clear();
    }

    public void Overlap(in Shape shape, List<Collider> found)
    {
        Settle();
        if (Members.Count <= Few)
        {
            foreach (var collider in Members)
            {
                if (shape.Overlaps(collider.Placed))
                    found.Add(collider);
            }

            return;
        }

        Search(0, FineCell, shape, found);
        Search(1, CoarseCell, shape, found);
        Gather(Oversized, shape, found);
    }

    static int CellOf(in Shape shape)
    {
        // Written as a negation so that a NaN reach also lands here and never gets as far as the
        // cell arithmetic.
        if (!(shape.Reach <= CoarseCell / 2))
            return Oversized;

        var (level, size) = shape.Reach <= FineCell / 2 ? (0, FineCell) : (1, CoarseCell);
        return Index(level, (int)MathF.Floor(shape.Centre.X / size), (int)MathF.Floor(shape.Centre.Y / size));
    }

    /// <summary>
    /// Masking with 63 wraps negative coordinates too: column -1 becomes 63 and column 64 becomes
    /// 0.
    /// </summary>
    static int Index(int level, int x, int y) => level * CellsPerLevel + (y & (Side - 1)) * Side + (x & (Side - 1));

    void Search(int level, float size, in Shape shape, List<Collider> found)
    {
        if (filedInLevel[level] == 0)
            return;

        // No collider reaches more than half a cell beyond its own.
        var extent = shape.Extent + new Vector2(size / 2);
        var (min, max) = ((shape.Centre - extent) / size, (shape.Centre + extent) / size);
        var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        // Beyond 64 columns the wrapped cells would repeat and their colliders be found twice.
        var columns = Math.Min((int)MathF.Floor(max.X) - left + 1, Side);
        var rows = Math.Min((int)MathF.Floor(max.Y) - bottom + 1, Side);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
                Gather(Index(level, left + x, bottom + y), shape, found);
        }
    }

    void Gather(int cell, in Shape shape, List<Collider> found)
    {
        for (var collider = cells[cell]; collider != null; collider = collider.NextInCell)
        {
            if (shape.Overlaps(collider.Placed))
                found.Add(collider);
        }
    }

    void File(Collider collider, int cell)
    {
        Unfile(collider);
        collider.Cell = cell;
        collider.NextInCell = cells[cell];
        collider.NextInCell?.PreviousInCell = collider;
        cells[cell] = collider;
        filedInLevel[cell / CellsPerLevel]++;
    }

    void Unfile(Collider collider)
    {
        if (collider.Cell == NoCell)
            return;

        if (collider.PreviousInCell == null)
            cells[collider.Cell] = collider.NextInCell;
        else
            collider.PreviousInCell.NextInCell = collider.NextInCell;

        collider.NextInCell?.PreviousInCell = collider.PreviousInCell;
        filedInLevel[collider.Cell / CellsPerLevel]--;
        (collider.Cell, collider.NextInCell, collider.PreviousInCell) = (NoCell, null, null);
    }
}
