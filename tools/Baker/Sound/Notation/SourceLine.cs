using System.Globalization;

namespace Tarsk.Baker;

/// <summary>One statement of a sound source: a keyword, then plain words and <c>name=value</c> options.</summary>
sealed class SourceLine
{
    readonly int lineNumber;
    readonly Dictionary<string, string> unreadOptions = [];

    SourceLine(int lineNumber, string[] tokens)
    {
        this.lineNumber = lineNumber;
        Keyword = tokens[0];
        foreach (var token in tokens.Skip(1))
        {
            if (token.Split('=', 2) is not [var name, var value])
                Words.Add(token);
            else if (!unreadOptions.TryAdd(name, value))
                throw Error($"'{name}' is given twice");
        }
    }

    public string Keyword { get; }
    public List<string> Words { get; } = [];

    /// <summary>The first word after the keyword.</summary>
    public string Subject => Words.Count > 0 ? Words[0] : throw Error($"'{Keyword}' needs a value");

    /// <summary>Hands over each statement of a file. An option that the reader did not ask for is a typing error.</summary>
    public static void ReadAll(string file, Action<SourceLine> read)
    {
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            var tokens = text.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                continue;

            var line = new SourceLine(index + 1, tokens);
            read(line);
            if (line.unreadOptions.Count > 0)
                throw line.Error($"unknown option '{line.unreadOptions.Keys.First()}'");
        }
    }

    public string? Option(string name) => unreadOptions.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback, float min = 0, float max = float.MaxValue) =>
        Option(name) is { } text ? ParseNumber(text, min, max) : fallback;

    /// <summary>An option written in decibels, as a factor.</summary>
    public float Gain(string name) => Signal.FromDecibels(Number(name, 0, min: float.MinValue));

    /// <summary>An option written as a number or as <c>from>to/seconds</c>.</summary>
    public Glide? Glide(string name) => Option(name)?.Split('>', '/') switch
    {
        null => null,
        [var steady] => new Glide(ParsePositive(steady), ParsePositive(steady), 1),
        [var from, var to, var seconds] => new Glide(ParsePositive(from), ParsePositive(to), ParsePositive(seconds)),
        _ => throw Error($"'{name}' takes a number or from>to/seconds"),
    };

    public float ParsePositive(string text) => ParseNumber(text, min: 1e-4f);

    public float ParseNumber(string text, float min = float.MinValue, float max = float.MaxValue)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            throw Error($"'{text}' is not a number");
        return number >= min && number <= max ? number : throw Error($"{text} is out of range");
    }

    public int ParseNote(string text) => Pitch.Parse(text) ?? throw Error($"'{text}' is not a note");

    public InvalidDataException Error(string message) => new($"line {lineNumber}: {message}");
}
