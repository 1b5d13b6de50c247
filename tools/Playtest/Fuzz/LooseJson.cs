using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsk.Playtest;

/// <summary>The fuzz's own reading of a save, apart from the game's: what a copy holds, member by member, as a player
/// would count it lost or kept. A member reads when its own text is JSON and its name is given once.</summary>
/// <remarks>It follows the same rule as the game's reader of member texts, and is written apart from it on purpose, down
/// to the walk through a string: shared, a fault in that walk would read the same on both sides and never show.</remarks>
static class LooseJson
{
    static readonly JsonDocumentOptions Patient = new() { MaxDepth = 1_000_000 };

    /// <summary>A member as a copy holds it: whether its text reads, and what it reads as.</summary>
    public readonly record struct Member(bool Reads, JsonNode? Value);

    /// <summary>The members of a copy's top level; null when the text is not one whole JSON object.</summary>
    public static Dictionary<string, Member>? Top(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Patient);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var members = new Dictionary<string, Member>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Name(entry) is { } name)
                    Add(members, name, Value(entry.Value.GetRawText()));
            }
            return members;
        }
    }

    /// <summary>A record as the copy's top level holds it, member by member; null when it is not there as a text that
    /// opens an object.</summary>
    public static Dictionary<string, Member>? Record(Dictionary<string, Member>? top, string key)
    {
        if (top?.GetValueOrDefault(key) is not { Reads: true, Value: JsonValue value } || value.GetValueKind() != JsonValueKind.String)
            return null;
        try
        {
            return Members(value.GetValue<string>());
        }
        catch (InvalidOperationException)
        {
            // The text is not whole UTF-16, so nothing of it can be told apart.
            return null;
        }
    }

    public static Dictionary<string, Member>? Record(string copy, string key) => Record(Top(copy), key);

    /// <summary>The members of an object's text, each read on its own, so that one that is not JSON (a bare NaN, a raw
    /// control character) spoils only itself; a member cut short by the end of the text does not read.</summary>
    public static Dictionary<string, Member>? Members(string text)
    {
        var at = Blank(text, 0);
        if (at >= text.Length || text[at] != '{')
            return null;

        var members = new Dictionary<string, Member>();
        at = Blank(text, at + 1);
        while (at < text.Length && text[at] == '"')
        {
            var nameEnd = StringEnd(text, at);
            if (nameEnd < 0)
                break;
            var name = Decoded(text[at..nameEnd]);
            at = Blank(text, nameEnd);
            if (at >= text.Length || text[at] != ':')
                break;

            var end = ValueEnd(text, at + 1);
            Add(members, name, end < 0 ? default : Value(text[(at + 1)..end]));
            if (end < 0 || text[end] == '}')
                break;
            at = Blank(text, end + 1);
        }
        return members;
    }

    /// <summary>Whether a value reads and is the one given; a string that is not whole UTF-16 is no value.</summary>
    public static bool Holds(Member member, JsonNode? value)
    {
        try
        {
            return member.Reads && JsonNode.DeepEquals(member.Value, value);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    // A name given a second time makes the member unreadable, whichever text was meant.
    static void Add(Dictionary<string, Member> members, string name, Member member) =>
        members[name] = members.ContainsKey(name) ? default : member;

    static Member Value(string text)
    {
        try
        {
            return new(true, JsonNode.Parse(text, documentOptions: Patient));
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return default;
        }
    }

    static string? Name(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static string Decoded(string quoted)
    {
        try
        {
            using var document = JsonDocument.Parse(quoted);
            return document.RootElement.GetString()!;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return quoted[1..^1];
        }
    }

    static int Blank(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at;
    }

    /// <returns>Where the string that opens at <paramref name="at"/> has ended, past its closing quote; -1 when it does not end.</returns>
    static int StringEnd(string text, int at)
    {
        for (var i = at + 1; i < text.Length; i++)
        {
            if (text[i] == '\\')
                i++;
            else if (text[i] == '"')
                return i + 1;
        }
        return -1;
    }

    /// <returns>Where the comma or the closing brace after the value that starts at <paramref name="at"/> stands; -1 when
    /// the text ends first.</returns>
    static int ValueEnd(string text, int at)
    {
        var depth = 0;
        for (var i = at; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"':
                    i = StringEnd(text, i) - 1;
                    if (i < 0)
                        return -1;
                    break;
                case '[' or '{':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case '}' when depth == 0:
                    return i;
                case '}':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return i;
            }
        }
        return -1;
    }
}
