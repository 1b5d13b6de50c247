using System.Text;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>
/// The members of a JSON object, or the items of an array, each as a text of its own. The structure alone says where
/// each one starts and ends (strings, brackets of either kind, colons and commas), so a value that is not JSON costs only
/// its own member, and a member nested however deep is passed over without hiding its neighbours. Damage to the structure
/// itself (a quote or a bracket lost, a name that is no string) ends the reading there: nothing tells where the rest begins.
/// </summary>
public static class JsonMembers
{
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <summary>The members in the order of the text, without those whose name is given more than once; null when the
    /// text does not open an object. <paramref name="fault"/> is empty when the text is one well-formed object, else
    /// says where it is not.</summary>
    public static Dictionary<string, string>? Read(string text, out string fault) => Read(text, out fault, out _);

    /// <inheritdoc cref="Read(string, out string)"/>
    /// <param name="repeated">Each name given more than once, with all its texts in the order of the text. Nothing tells
    /// which of them was meant, so such a member cannot be read, and none of its texts is among the members.</param>
    /// <remarks>A member counts only once the text goes on soundly after it, so a number cut short by the end of the
    /// text is not taken for a smaller one. A name that does not decode (an escaped lone surrogate) stands as it is
    /// written, escapes and all, so that its member can still be kept.</remarks>
    public static Dictionary<string, string>? Read(string text, out string fault, out Dictionary<string, List<string>> repeated) =>
        Read(text, out fault, out repeated, out _);

    /// <inheritdoc cref="Read(string, out string, out Dictionary{string, List{string}})"/>
    /// <param name="undecoded">The names that do not decode and stand as they are written.</param>
    public static Dictionary<string, string>? Read(string text, out string fault, out Dictionary<string, List<string>> repeated,
        out HashSet<string> undecoded) => Read(text, out fault, out repeated, out undecoded, out _);

    /// <inheritdoc cref="Read(string, out string, out Dictionary{string, List{string}}, out HashSet{string})"/>
    /// <param name="complete">Whether the object reaches its closing brace, whatever its values or the text after it
    /// hold: a text cut short never does.</param>
    public static Dictionary<string, string>? Read(string text, out string fault, out Dictionary<string, List<string>> repeated,
        out HashSet<string> undecoded, out bool complete)
    {
        (repeated, undecoded) = ([], []);
        var members = new Dictionary<string, string>();
        var scan = new Scan(text);
        if (!scan.Opens('{'))
        {
            (fault, complete) = ("The text holds no object.", false);
            return null;
        }

        while (scan.NextEntry('}'))
        {
            if (!scan.Name(out var quoted))
                break;

            var name = Decoded(quoted, undecoded);
            if (!scan.Value('}', out var member))
                break;

            if (repeated.TryGetValue(name, out var texts))
                texts.Add(member);
            else if (members.Remove(name, out var first))
                repeated[name] = [first, member];
            else
                members[name] = member;
        }

        (fault, complete) = (scan.Fault, scan.Closed);
        return members;
    }

    /// <summary>The items of an array in their order, as far as its structure is sound; null when the text does not
    /// open an array. An item counts only once the text goes on soundly after it.</summary>
    public static List<string>? Items(string text)
    {
        var scan = new Scan(text);
        if (!scan.Opens('['))
            return null;

        List<string> items = [];
        while (scan.NextEntry(']') && scan.Value(']', out var item))
            items.Add(item);
        return items;
    }

    static string Decoded(string quoted, HashSet<string> undecoded)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(quoted)!;
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            var written = quoted[1..^1];
            undecoded.Add(written);
            return written;
        }
    }

    /// <summary>Whether a value's own text is one well-formed JSON value.</summary>
    static bool IsWellFormed(string value)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(value), AnyDepth);
            if (!reader.Read())
                return false;

            reader.Skip();
            return !reader.Read();
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            return false;
        }
    }

    /// <summary>A walk through the structure of one object or array, which remembers the first fault that it meets.</summary>
    sealed class Scan(string text)
    {
        int at;
        bool afterComma;

        public string Fault { get; private set; } = "";

        /// <summary>Whether the walk reached the closing bracket.</summary>
        public bool Closed { get; private set; }

        public bool Opens(char bracket)
        {
            SkipBlank();
            if (at >= text.Length || text[at] != bracket)
                return false;

            at++;
            return true;
        }

        /// <summary>Whether another entry follows; false at the closing bracket, and after it ends the text or not.</summary>
        public bool NextEntry(char close)
        {
            SkipBlank();
            if (at < text.Length && text[at] == close)
            {
                if (afterComma)
                    Note("A comma is followed by nothing.");
                (at, Closed) = (at + 1, true);
                SkipBlank();
                if (at < text.Length)
                    Note("The text goes on after the object.");
                return false;
            }

            if (at < text.Length)
                return true;

            Note("The text ends before its closing bracket.");
            return false;
        }

        public bool Name(out string quoted)
        {
            (quoted, var start) = ("", at);
            var end = at < text.Length && text[at] == '"' ? StringEnd(at) : -1;
            SkipBlank(end < 0 ? at : end);
            if (end < 0 || at >= text.Length || text[at] != ':')
                return Note($"A member's name is not a string followed by a colon, at character {start}.");

            (quoted, at) = (text[start..end], at + 1);
            return true;
        }

        /// <summary>The value from here up to the comma or the closing bracket on its own level, which it passes.</summary>
        public bool Value(char close, out string value)
        {
            value = "";
            var (start, depth) = (at, 0);
            for (; at < text.Length; at++)
            {
                var c = text[at];
                if (c == '"')
                {
                    at = StringEnd(at) - 1;
                    if (at < 0)
                        break;
                }
                else if (c is '[' or '{')
                {
                    depth++;
                }
                else if (depth == 0 && (c == ',' || c == close))
                {
                    value = text[start..at].Trim(' ', '\t', '\n', '\r');
                    if (!IsWellFormed(value))
                        Note($"A value is not JSON, at character {start}.");
                    afterComma = c == ',';
                    if (afterComma)
                        at++;
                    return true;
                }
                else if (c is ']' or '}')
                {
                    depth--;
                }
            }

            return Note("The text ends inside a value.");
        }

        void SkipBlank() => SkipBlank(at);

        void SkipBlank(int from)
        {
            at = from;
            while (at < text.Length && char.IsWhiteSpace(text[at]))
                at++;
        }

        /// <returns>Where the string that opens at <paramref name="open"/> has ended, past its closing quote; -1 when it
        /// does not end.</returns>
        int StringEnd(int open)
        {
            for (var i = open + 1; i < text.Length; i++)
            {
                if (text[i] == '\\')
                    i++;
                else if (text[i] == '"')
                    return i + 1;
            }
            return -1;
        }

        bool Note(string fault)
        {
            if (Fault.Length == 0)
                Fault = fault;
            return false;
        }
    }
}
