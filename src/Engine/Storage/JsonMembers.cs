using System.Text;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>The members of a JSON object, each as a text of its own, read as far as the text is sound. A member nested
/// however deep is found and passed over, so that one value cannot hide its neighbours.</summary>
public static class JsonMembers
{
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <summary>The members in the order of the text, a repeated name once with its last value; null when the text does
    /// not open an object. <paramref name="fault"/> is empty when the object is whole, else says why it is not.</summary>
    /// <remarks>A member counts only once the text goes on soundly after it, so a number cut short by the end of the
    /// text is not taken for a smaller one.</remarks>
    public static Dictionary<string, string>? Read(string text, out string fault)
    {
        fault = "";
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
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var end = (int)reader.BytesConsumed;
                reader.Read();
                members[name] = Encoding.UTF8.GetString(bytes, start, end - start);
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
}
