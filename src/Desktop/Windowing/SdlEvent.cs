/*
 * Lays out by hand the bytes that SDL writes for an event, so that Sdl.PollEvent can fill it in
 * place; WindowEvents then switches on Type and reads only the fields that belong to that kind.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Desktop;

/// <summary>The members of SDL's event union that the window reads; <see cref="Type"/> says which are valid.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public const byte LeftButton = 1;
    public const int Escape = 27;

    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(13)] public byte KeyRepeat;
    /// <summary>
    /// Shares its offset with X and WheelNotches, so a read under the wrong Type yields another
    /// member's bits.
    /// </summary>
    [FieldOffset(20)] public int Key;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int WheelNotches;

    public enum Kind
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
    }

    public enum WindowChange : byte { Moved = 4, SizeChanged = 6, Minimised, Maximised, Restored, FocusLost = 13 }
}
