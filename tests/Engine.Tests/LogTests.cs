namespace Tarsk.Engine.Tests;

public class LogTests
{
    // Enumerated only when the test runs, as a lone surrogate does not pass through the names of the cases.
    public static TheoryData<string, int, string> Texts => new()
    {
        { "a\nb\r\nc", 200, @"a\nb\r\nc" },
        { "\u001b]0;title\u0007\u0000", 200, @"\u001b]0;title\u0007\u0000" },
        { "x\u0085y\u2028z\u2029", 200, @"x\u0085y\u2028z\u2029" },
        { "\ud800 and \udc00", 200, @"\ud800 and \udc00" },
        { "ä 😀 ok", 200, "ä 😀 ok" },
        { "abcdef", 3, "abc…" },
        { "a😀", 2, "a…" },
        { "a😀", 3, "a😀" },
        { "abc", 0, "…" },
    };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void Outside_text_is_one_line_of_whole_characters(string text, int max, string shown) =>
        Assert.Equal(shown, Log.Escape(text, max));
}
