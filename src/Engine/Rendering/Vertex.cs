using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>A corner of a quad, laid out as the graphics card takes it.</summary>
/// <param name="Position">In pixels of the 720x1280 screen, from the top left; z is 0.</param>
/// <param name="Color">
/// Premultiplied RGBA, red in the lowest byte. An alpha of 0 adds, so one blend state serves both materials.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, uint Color, Vector2 Uv);
