/*
 * Finds elements by name and converts their attributes: Text and Number throw when a value is
 * missing and no fallback is given, while Flag reads absence as false and Numbers as null.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tarsk.Baker;

/// <summary>Reads the attributes through which a drawing speaks to the baker.</summary>
static class Attributes
{
    /// <summary>
    /// Compares local names only, so elements match whatever XML namespace the drawing puts them
    /// in.
    /// </summary>
    public static IEnumerable<XElement> Named(this XElement parent, string name) =>
        parent.Descendants().Where(element => element.Name.LocalName == name);

    public static bool Flag(this XElement element, string name) => (bool?)element.Attribute(name) ?? false;

    public static string Text(this XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw Missing(element, name);

    public static float Number(this XElement element, string name, float? fallback = null) =>
        element.Numbers(name, count: 1)?[0] ?? fallback ?? throw Missing(element, name);

    public static float[]? Numbers(this XElement element, string name, int? count = null)
    {
        // Spaces and commas both separate, so "4, 8" gives two numbers; the invariant culture
        // reads the point as the decimal sign on any machine.
        var numbers = element.Attribute(name)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        return numbers == null || count == null || numbers.Length == count
            ? numbers
            : throw new FormatException($"'{name}' takes {count} number(s).");
    }

    static FormatException Missing(XElement element, string name) => new($"<{element.Name.LocalName}> needs '{name}'.");
}
