namespace Tarsk.Engine.Index;

/// <summary>The measures of one weight of the typeface, in ems; its glyphs are sprites of the same atlas.</summary>
sealed record FontEntry(string Name, float LineHeight, float CapHeight, Dictionary<int, float> Advances)
{
    public const string Heavy = "heavy";
    public const string Body = "body";

    public static string FillName(string font, int code) => $"ui/#{font}/{code}";

    public static string OutlineName(string font, int code) => $"ui/#{font}/{code}/outline";
}
