using System.Xml.Linq;

namespace Tarsk.Baker;

/// <summary>An animation in a drawing's metadata: keys that move, turn, scale and fade its named groups.</summary>
sealed class Clip(XElement clip, XElement drawing)
{
    readonly bool loops = clip.Flag("loop");

    public string Name { get; } = clip.Text("name");
    public int Frames { get; } = (int)clip.Number("frames");

    /// <summary>A copy of the drawing as it stands in one frame.</summary>
    public XElement Posed(int frame)
    {
        var copy = new XElement(drawing);
        foreach (var pose in clip.Named("pose"))
        {
            var id = pose.Text("id");
            var part = copy.Descendants().FirstOrDefault(e => e.Name.LocalName != "pose" && (string?)e.Attribute("id") == id)
                ?? throw new FormatException($"Clip '{Name}' poses '{id}', but nothing has that id.");
            Apply(pose, part, frame);
        }
        copy.Named("metadata").Remove();
        return copy;
    }

    // The pose goes outside the part's own transform, so a pivot is read in the coordinates of the part's parent.
    void Apply(XElement pose, XElement part, int frame)
    {
        float Key(string channel, float rest) => pose.Numbers(channel) is { Length: > 0 } keys ? Sample(keys, frame) : rest;

        var pivot = pose.Numbers("pivot", count: 2) ?? [drawing.Number("width") / 2, drawing.Number("height") / 2];
        var scale = Key("scale", 1);
        var posed = FormattableString.Invariant($"""
            translate({pivot[0] + Key("x", 0):F3} {pivot[1] + Key("y", 0):F3}) rotate({Key("rotate", 0):F3})
            scale({scale * Key("scaleX", 1):F4} {scale * Key("scaleY", 1):F4}) translate({-pivot[0]:F3} {-pivot[1]:F3})
            {(string?)part.Attribute("transform")}
            """);
        part.SetAttributeValue("transform", posed.ReplaceLineEndings(" ").Trim());
        if (pose.Attribute("opacity") != null)
            part.SetAttributeValue("opacity", Key("opacity", 1));
    }

    float Sample(float[] keys, int frame)
    {
        var position = loops ? (float)frame * keys.Length / Frames : (float)frame * (keys.Length - 1) / Math.Max(1, Frames - 1);
        var key = (int)position;
        return float.Lerp(keys[key], keys[(key + 1) % keys.Length], position - key);
    }
}
