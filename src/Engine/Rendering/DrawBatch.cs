namespace Tarsk.Engine;

/// <summary>A run of quads from one atlas page under one clip rectangle (in screen pixels): one draw call.</summary>
public record struct DrawBatch(int Page, Rect Clip, int FirstQuad, int QuadCount);
