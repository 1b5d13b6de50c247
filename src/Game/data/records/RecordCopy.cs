using System.Text;

namespace VQ.Data;

/// <summary>One stored copy of a record, the file's or the backup's, as the texts of its members.</summary>
/// <remarks>A member whose name is given twice is left out, since nothing tells which of its texts was meant.</remarks>
sealed class RecordCopy
{
    public static readonly RecordCopy None = new(null);

    readonly Dictionary<string, string>? members;
    readonly Dictionary<string, List<string>> repeated = [];

    public RecordCopy(object? stored)
    {
        if (stored is string text)
            members = JsonMembers.Read(WithNamedNumbersQuoted(text), out _, out repeated);
    }

    /// <summary>Whether the stored value was a JSON object at all.</summary>
    public bool IsObject => members != null;

    public string? this[string member] => members?.GetValueOrDefault(member);

    /// <summary>Whether the member's name is given more than once, which makes it unreadable rather than missing.</summary>
    public bool Repeats(string member) => repeated.ContainsKey(member);

    /// <summary>The text with every bare <c>NaN</c>, <c>Infinity</c> and <c>-Infinity</c> put in quotes.</summary>
    /// <remarks>Such a number is no JSON, and would end the reading of the object there; quoted, it is a string where a
    /// number belongs, so that it costs its own member only and those after it still read.</remarks>
    static string WithNamedNumbersQuoted(string text)
    {
        if (!text.Contains("NaN", StringComparison.Ordinal) && !text.Contains("Infinity", StringComparison.Ordinal))
            return text;

        var quoted = new StringBuilder(text.Length + 16);
        var inString = false;
        for (var at = 0; at < text.Length; at++)
        {
            var c = text[at];
            if (inString)
            {
                quoted.Append(c);
                if (c == '\\' && at + 1 < text.Length)
                    quoted.Append(text[++at]);
                else if (c == '"')
                    inString = false;
                continue;
            }

            if (c == '"')
                inString = true;
            else if (NamedNumberAt(text, at) is { } word)
            {
                quoted.Append('"').Append(word).Append('"');
                at += word.Length - 1;
                continue;
            }
            quoted.Append(c);
        }
        return quoted.ToString();
    }

    static string? NamedNumberAt(string text, int at)
    {
        if (at > 0 && char.IsLetterOrDigit(text[at - 1]))
            return null;

        foreach (var word in (ReadOnlySpan<string>)["-Infinity", "Infinity", "NaN"])
        {
            var end = at + word.Length;
            if (string.CompareOrdinal(text, at, word, 0, word.Length) == 0 && (end == text.Length || !char.IsLetterOrDigit(text[end])))
                return word;
        }
        return null;
    }
}
