using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>Text from outside the program: a save, the remote settings, the event journal. Whatever such a text holds,
/// reading it fails only in the ways this names, and a reader that meets one loses the value it was reading and nothing
/// else.</summary>
public static class OutsideText
{
    /// <summary>Whether <paramref name="fault"/> says that a text cannot be read as what it was meant to be: JSON that is
    /// not well formed, a value of another shape or out of its type's range, a string that is not whole UTF-16 (an escaped
    /// lone surrogate), an unknown name of an enumeration or a date that does not parse. A disk fault is not among them.</summary>
    public static bool CannotBeRead(Exception fault) => fault is JsonException or FormatException or ArgumentException
        or InvalidOperationException or NotSupportedException or OverflowException or InvalidCastException;
}
