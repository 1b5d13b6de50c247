/*
 * Tests the art bakery from the outside: each test writes small SVG drawings into a temporary
 * folder, bakes them and inspects the result, mostly through ArtCatalogue. Draw wraps a body in a
 * drawing of 100 by 80 units, and Bake runs the bakery and loads the catalogue. Where colours
 * matter, FilteredTexels reads the page's pixels and returns those that a linear filter would
 * touch, so that edges and seams can be checked at each mipmap level.
 */
using System.Runtime.InteropServices;
using Tarsk.Engine;

namespace Tarsk.Baker.Tests;

/// <summary>Bakes tiny drawings and reads them back as the game does.</summary>
public sealed class ArtBakerTests : IDisposable
{
    /// <summary>
    /// Pixels are read as little-endian integers of red, green, blue and alpha bytes, so red sits
    /// in the lowest byte and alpha in the highest.
    /// </summary>
    const uint Red = 0xFF0000FF;
    const uint Blue = 0xFFFF0000;

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_sprite_keeps_its_authored_measures_through_density_and_trimming()
    {
        Draw("fx/deep/dot", """<rect x="10" y="10" width="20" height="20" fill="red"/>""",
            """data-scale="2" data-ppu="50" data-pivot="25 20" """);
        Draw("fx/panel", """<rect x="10" y="10" width="20" height="20"/>""", """data-slice="1 2 3 4" """);

        var art = Bake();
        var dot = art.Find("fx/deep/dot")!;

        // Divided by 50, the 100 by 80 pixels become 2 by 1.6. The pivot is given from the top but
        // stored from the bottom: 20 of 80 becomes 1 - 0.25 = 0.75. The scale of 2 changes none of
        // this.
        Assert.Equal((new Vector2(100, 80), new Vector2(2, 1.6f), new Vector2(0.25f, 0.75f)),
            (dot.PixelSize, dot.Size, dot.Pivot));
        AssertNear(new Vector2(0.2f, 0.75f), dot.Trim.Centre);
        // The square covers 20 units, yet the trim keeps 24 by 24, two more on each side: 24 / 100
        // and 24 / 80.
        AssertNear(new Vector2(0.24f, 0.3f), dot.Trim.Size);
        Assert.Equal(Red, Texel(art, dot, new Vector2(0.5f)));
        Assert.Equal((new Vector4(1, 2, 3, 4), Vector2.One), (art.Find("fx/panel")!.Slice, art.Find("fx/panel")!.Trim.Size));
    }

    /// <summary>
    /// The square's centre starts at 20 and moves by up to 40. A loop runs back to its first key,
    /// so four frames are shifted by 0, 20, 40 and 20; without a loop the last of three frames
    /// lands on the last key.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 20f, 40, 60, 40 })]
    [InlineData(false, new[] { 20f, 40, 60 })]
    public void A_clip_spreads_its_keys_over_its_frames(bool loops, float[] centres)
    {
        Draw("fx/dot", $"""
            <metadata><clip name="go" frames="{centres.Length}" loop="{(loops ? "true" : "false")}">
                <pose id="dot" x="0 40"/></clip></metadata>
            <g id="dot" transform="translate(10 30)"><rect width="20" height="20"/></g>
            """, """data-scale="1" """);

        Assert.Equal(centres, Bake().Frames("fx/dot", "go").Select(frame => MathF.Round(100 * frame.Trim.Centre.X)));
    }

    [Fact]
    public void No_mipmap_level_lets_a_neighbour_bleed_into_a_sprite()
    {
        // Scales from 0.31 to 0.86 give twelve sprites of different sizes, and the rectangles
        // overrun the drawing so that colour reaches its edges. Just one is red, so blue in its
        // corners would come from a neighbour.
        for (var i = 0; i < 12; i++)
            Draw($"fx/{i}", $"""<rect x="-9" y="-9" width="200" height="200" fill="{(i == 5 ? "red" : "blue")}"/>""",
                $"""data-scale="0.{31 + 5 * i}" """);

        var art = Bake();
        for (var level = 0; level < AtlasPage.MipLevels; level++)
        {
            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
                Assert.All(FilteredTexels(art, art.Find("fx/5")!, corner, level), texel => Assert.Equal(Red, texel));
        }
    }

    [Fact]
    public void A_tile_is_filtered_alike_on_both_sides_of_its_seam()
    {
        Draw("terrain/tile", """<rect width="100" height="80" fill="red"/><rect x="50" width="50" height="80" fill="blue"/>""",
            """data-tile="true" """);

        var art = Bake();
        var tile = art.Find("terrain/tile")!;

        // At the left edge the filter takes blue from the tile's right end and red from its left
        // end, as a repeated tile needs.
        Assert.Equal([Blue, Red], FilteredTexels(art, tile, new Vector2(0, 0.5f), level: 0).Distinct());
        for (var level = 0; level < AtlasPage.MipLevels; level++)
            Assert.Equal(FilteredTexels(art, tile, new Vector2(0, 0.5f), level),
                FilteredTexels(art, tile, new Vector2(1, 0.5f), level));
    }

    [Fact]
    public void Glyphs_stand_on_the_baseline_inside_their_outlines_on_the_interface_page()
    {
        var art = Bake();
        var (_, fill, outline, _) = art.Heavy['H'];

        // Pivot.Y counts from the bottom, so this product is the part of the glyph above the
        // baseline, which for an H is the height of a capital.
        Assert.Equal(art.Heavy.CapHeight, fill!.Size.Y * (1 - fill.Pivot.Y), tolerance: 0.06f);

        // The typeface's header: ascender 1900 and descender 500 of its 2048 units, on every system.
        Assert.Equal(2400 / 2048f, art.Heavy.LineHeight);
        Assert.Equal(0.18f, outline!.Size.X - fill.Size.X, tolerance: 0.02f);
        Assert.Equal(art.White.Page, fill.Page);
        // A character without a glyph of its own gets the question mark's.
        Assert.Equal(art.Body['?'], art.Body['字']);
        Assert.True(art.Body[' '] is { Advance: > 0, Fill: null });

        // A numeral is also baked whole in each stamped look: its rim, dropped below itself, on the same baseline.
        var (_, _, rim, stamps) = art.Heavy['7'];
        Assert.Null(art.Heavy['H'].Stamps);
        Assert.Null(art.Body['7'].Stamps);
        foreach (var stamp in stamps!)
        {
            Assert.Equal(rim!.Size.X, stamp.Size.X, tolerance: 0.02f);
            Assert.Equal(rim.Size.Y + 0.08f, stamp.Size.Y, tolerance: 0.02f);
            Assert.Equal(rim.Size.Y * (1 - rim.Pivot.Y), stamp.Size.Y * (1 - stamp.Pivot.Y), tolerance: 0.02f);
        }
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_deleted_goes()
    {
        Draw("fx/a", "");
        Draw("fx/b", "");
        Draw("enemies/a", "");
        Assert.Equal(["enemies", "fx", "ui"], Bakery.Bake());
        Assert.Empty(Bakery.Bake());

        Draw("enemies/a", """<circle r="5"/>""");
        Assert.Equal(["enemies"], Bakery.Bake());

        File.Delete(folder["assets/art/fx/b.svg"]);
        Directory.Delete(folder["assets/art/enemies"], recursive: true);
        Assert.Equal(["fx/a"], Bake().Names.Where(name => !name.Contains('#')));
    }

    [Theory]
    [InlineData("<g>", "")]
    [InlineData("""<metadata><clip name="go" frames="2"><pose id="nobody" x="1"/></clip></metadata>""", "")]
    [InlineData("", """data-slice="1 2" """)]
    [InlineData("", """data-scale="50" """)]
    public void A_broken_drawing_fails_every_bake_with_its_file_name(string body, string attributes)
    {
        Draw("fx/broken", body, attributes);

        // The second bake must fail as the first did, so a failure may not be recorded as finished
        // work.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var failures = Assert.Throws<AggregateException>(Bakery.Bake).Flatten().InnerExceptions;
            Assert.Contains("broken.svg", Assert.IsType<BrokenSourceException>(failures[0]).File);
        }
    }

    /// <summary>
    /// Each access makes a new Bakery, so what it knows of earlier bakes has to come from the
    /// folders.
    /// </summary>
    Bakery Bakery => new(folder["assets"], folder["baked"], folder["baker"]);

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 0.005f);

    static uint Texel(ArtCatalogue art, Sprite sprite, Vector2 at) => FilteredTexels(art, sprite, at, level: 0)[0];

    /// <summary>The texels that linear filtering gives any weight to at a point of the sprite's quad.</summary>
    static uint[] FilteredTexels(ArtCatalogue art, Sprite sprite, Vector2 at, int level)
    {
        var page = art.Pages[sprite.Page];
        using var stream = page.OpenPixels();
        uint[] texels = [];
        // The levels follow one another from the largest down, so the earlier ones are read and
        // replaced until the wanted one is left.
        for (var i = 0; i <= level; i++)
            stream.ReadExactly(MemoryMarshal.AsBytes((texels = new uint[(page.Width >> i) * (page.Height >> i)]).AsSpan()));

        var pixel = Vector2.Round((sprite.UvMin + (sprite.UvMax - sprite.UvMin) * at) * new Vector2(page.Width, page.Height));
        // Texel centres lie at halves. Edge 8 gives 7.5 at level 0 and so texels 7 and 8; at level
        // 1 it gives 3.5 and texels 3 and 4. A point that falls on a centre yields the same texel
        // twice.
        var point = pixel / (1 << level) - new Vector2(0.5f);
        static int[] Around(float place) => [(int)MathF.Floor(place), (int)MathF.Ceiling(place)];
        return [.. Around(point.Y).SelectMany(y => Around(point.X).Select(x => texels[y * (page.Width >> level) + x]))];
    }

    void Draw(string name, string body, string attributes = "") => folder.Write(
        $"assets/art/{name}.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="80" viewBox="0 0 100 80" {attributes}>{body}</svg>""");

    ArtCatalogue Bake()
    {
        Bakery.Bake();
        return new ArtCatalogue(folder["baked"]);
    }
}
