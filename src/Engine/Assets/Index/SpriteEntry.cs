namespace Tarsk.Engine.Index;

/// <summary>A sprite as it was authored, and where its atlas keeps it.</summary>
sealed record SpriteEntry(string Name, float Width, float Height, float PixelsPerUnit)
{
    public int Page { get; init; }

    /// <summary>Left, top, width and height on the page, in texels.</summary>
    public int[] Area { get; init; } = [0, 0, 0, 0];

    public float[] Pivot { get; init; } = [0.5f, 0.5f];

    /// <summary>Left, bottom, right and top of the part that is kept, from 0 to 1.</summary>
    public float[] Trim { get; init; } = [0, 0, 1, 1];

    public float[]? Slice { get; init; }
}
