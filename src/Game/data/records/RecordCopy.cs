using System.Globalization;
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
        if (stored is not string text)
            return;

        members = JsonMembers.Read(Repaired(text), out var fault, out repeated);
        Whole = fault.Length == 0;
    }

    /// <summary>Whether the stored value was a JSON object at all.</summary>
    public bool IsObject => members != null;

    /// <summary>Whether the text is one whole object, rather than one that damage cuts short.</summary>
    public bool Whole { get; }

    public string? this[string member] => members?.GetValueOrDefault(member);

    /// <summary>Whether the member's name is given more than once, which makes it unreadable rather than missing.</summary>
    public bool Repeats(string member) => repeated.ContainsKey(member);

    /// <summary>The text with its lexical damage inside a token repaired: a word that JSON lacks (a bare <c>NaN</c>,
    /// <c>Infinity</c> or <c>-Infinity</c>, or a run of control characters that are no white space) written as the
    /// string that spells it, and every raw control character inside a string written as its escape.</summary>
    /// <remarks>Such damage would end the reading of the whole object there; repaired into a token, it costs only the
    /// member where it lies, which then reads or not as any other: a quoted NaN or NUL is a string where a number
    /// belongs, and a date or a name holding a NUL is no date or name.</remarks>
    static string Repaired(string text)
    {
        if (text.AsSpan().IndexOfAnyInRange('\0', '\u001f') < 0
            && !text.Contains("NaN", StringComparison.Ordinal) && !text.Contains("Infinity", StringComparison.Ordinal))
            return text;

        var repaired = new StringBuilder(text.Length + 16);
        var inString = false;
        for (var at = 0; at < text.Length; at++)
        {
            var c = text[at];
            if (inString)
            {
                Append(repaired, c);
                if (c == '\\' && at + 1 < text.Length && text[at + 1] >= ' ')
                    repaired.Append(text[++at]);
                else if (c == '"')
                    inString = false;
            }
            else if (BareWordAt(text, at) is var length and > 0)
            {
                repaired.Append('"');
                foreach (var letter in text.AsSpan(at, length))
                    Append(repaired, letter);
                repaired.Append('"');
                at += length - 1;
            }
            else
            {
                inString = c == '"';
                repaired.Append(c);
            }
        }
        return repaired.ToString();
    }

    static void Append(StringBuilder text, char c)
    {
        if (c < ' ')
            text.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
        else
            text.Append(c);
    }

    /// <returns>The length of the word that JSON lacks at <paramref name="at"/>, outside a string; 0 when there is none.</returns>
    static int BareWordAt(string text, int at)
    {
        var end = at;
        while (end < text.Length && text[end] < ' ' && text[end] is not ('\t' or '\n' or '\r'))
            end++;
        if (end > at || at > 0 && char.IsLetterOrDigit(text[at - 1]))
            return end - at;

        foreach (var word in (ReadOnlySpan<string>)["-Infinity", "Infinity", "NaN"])
        {
            end = at + word.Length;
            if (string.CompareOrdinal(text, at, word, 0, word.Length) == 0 && (end == text.Length || !char.IsLetterOrDigit(text[end])))
                return word.Length;
        }
        return 0;
    }
}
