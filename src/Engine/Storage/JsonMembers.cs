using System.Text;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>The members of a JSON object, each as a text of its own, read as far as the text is sound. A member nested
/// however deep is found and passed over, so that one value cannot hide its neighbours.</summary>
public static class JsonMembers
{
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <summary>The members in the order of the text, without those whose name is given more than once; null when the
    /// text does not open an object. <paramref name="fault"/> is empty when the object is whole, else says why it is not.</summary>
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
        out HashSet<string> undecoded)
    {
        fault = "";
        repeated = [];
        undecoded = [];
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, AnyDepth);
        Dictionary<string, string>? members = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                fault = "The text holds no object.";
                return null;
            }

            members = [];
            reader.Read();
            while (reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = Name(ref reader, undecoded);
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var end = (int)reader.BytesConsumed;
                reader.Read();
                var member = Encoding.UTF8.GetString(bytes, start, end - start);
                if (repeated.TryGetValue(name, out var texts))
                    texts.Add(member);
                else if (members.Remove(name, out var first))
                    repeated[name] = [first, member];
                else
                    members[name] = member;
            }

            // Whatever follows the object is damage too.
            if (reader.Read())
                throw new JsonException("The text goes on after the object.");
        }
        catch (JsonException e)
        {
            fault = e.Message;
        }
        return members;
    }

    static string Name(ref Utf8JsonReader reader, HashSet<string> undecoded)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            var written = Encoding.UTF8.GetString(reader.ValueSpan);
            undecoded.Add(written);
            return written;
        }
    }
}
