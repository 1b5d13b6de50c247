namespace VQ.Data;

/// <summary>One stored copy of a record, the file's or the backup's, as the texts of its members.</summary>
/// <remarks>A member whose name is given twice is left out, since nothing tells which of its texts was meant. A member
/// whose own text is not JSON (a bare NaN, a word misspelt, a raw control character) is there with that text, and reads
/// or not as any other.</remarks>
sealed class RecordCopy
{
    public static readonly RecordCopy None = new(null);

    readonly Dictionary<string, string>? members;
    readonly Dictionary<string, List<string>> repeated = [];

    public RecordCopy(object? stored)
    {
        if (stored is not string text)
            return;

        members = JsonMembers.Read(text, out var fault, out repeated);
        Whole = fault.Length == 0;
    }

    /// <summary>Whether the stored value was a JSON object at all.</summary>
    public bool IsObject => members != null;

    /// <summary>Whether the text is one well-formed object, rather than one that damage spoils or cuts short.</summary>
    public bool Whole { get; }

    public string? this[string member] => members?.GetValueOrDefault(member);

    /// <summary>Whether the member's name is given more than once, which makes it unreadable rather than missing.</summary>
    public bool Repeats(string member) => repeated.ContainsKey(member);
}
