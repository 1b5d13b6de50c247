using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>A finished frame: quads from back to front, four vertices each going round, in either direction.</summary>
public sealed class DrawList
{
    public static readonly Rect Screen = new(Vector2.Zero, Canvas.Size);

    readonly List<DrawBatch> batches = [];
    Vertex[] vertices = new Vertex[4 * 4096];

    public int QuadCount { get; private set; }

    /// <summary>Valid up to four times <see cref="QuadCount"/>.</summary>
    public Vertex[] Vertices => vertices;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        batches.Clear();
        QuadCount = 0;
    }

    internal Span<Vertex> AddQuad(int page, in Rect clip)
    {
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Clip != clip)
            batches.Add(new DrawBatch(page, clip, QuadCount, 0));

        if (vertices.Length == 4 * QuadCount)
            Array.Resize(ref vertices, 2 * vertices.Length);

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        return vertices.AsSpan(4 * QuadCount++, 4);
    }
}
