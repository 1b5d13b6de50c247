/*
 * Tests the sound baker by writing small patches, scores and an instrument bank as text, baking
 * them, and measuring the WAV files and the lengths in sound.json. The constructor writes the bank
 * first, so a test has the instruments tone and bell unless it overwrites that file. Samples
 * yields one channel as numbers, and Amplitude tells how strongly a given pitch sounds in a
 * stretch of them.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarsk.Baker.Tests;

/// <summary>Bakes tiny sources and measures the files that come out.</summary>
public sealed class SoundBakerTests : IDisposable
{
    const int Rate = 44100;
    const int HeaderBytes = 44;
    const string Bank = "instrument tone\n sine sustain=1 release=0.01\ninstrument bell\n sine decay=3";

    readonly string root = Directory.CreateTempSubdirectory("tarsk-sound").FullName;

    public SoundBakerTests() => Write("instruments.bank", Bank);

    string Sources => Path.Combine(root, "sources");
    string Output => Path.Combine(root, "baked");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void An_effect_has_its_pitch_level_and_length_and_no_hard_edge()
    {
        Write("beep.patch", "level -20\nplay tone notes=A5 hold=1");
        Bake();

        var beep = Samples("beep");
        // A level of -20 decibels is 0.1 of full scale as a root mean square, and a sine's peak is
        // the square root of 2 times that. The window from 0.1 to 0.2 seconds holds 88 whole
        // cycles of A5.
        Assert.Equal(0.1 * Math.Sqrt(2), Amplitude(beep[4410..8820], 880), tolerance: 0.005);
        Assert.Equal(beep.Length / (double)Rate, Lengths()["beep"], tolerance: 0.001);
        Assert.InRange(Lengths()["beep"], 1, 1.05);
        Assert.Equal((0, 0), (beep[0], beep[^1]));
    }

    [Theory]
    [InlineData("saw", 0.003)]
    [InlineData("square", 0.003)]
    [InlineData("triangle", 0.0003)]
    public void High_notes_do_not_alias(string wave, double limit)
    {
        Write("high.patch", $"{wave} hz=3200 sustain=1 hold=1");
        Bake();

        // The thirteenth harmonic lies above what the rate can carry, and would fold down to 2500 Hz.
        var high = Samples("high")[4410..8820];
        // A tenth of a second holds 320 cycles of the note and 250 of 2500 Hz, both whole numbers,
        // so the note itself adds nothing to the measurement at 2500 Hz.
        Assert.InRange(Amplitude(high, 2500) / Amplitude(high, 3200), 0, limit);
    }

    [Fact]
    public void Patterns_follow_the_chords_and_sections_inherit_them()
    {
        Write("tune.score", """
            tempo 240
            track tone from=A4
            section first bars=2
              chords Am | F C
              tone   1 - - 3 | 1 5
            section second like=first
              chords A
            order first second
            """);
        Bake();

        var tune = Samples("tune", channels: 2);
        double[] hertz = [440, 523.25, 554.37, 659.26, 698.46, 783.99];
        double Heard(double time) => hertz.MaxBy(pitch => Amplitude(tune[(int)(time * Rate)..][..4410], pitch));
        // At tempo 240 a bar of four beats lasts one second. At 0.5 the root A is still held, at
        // 0.8 comes the third C, at 1.1 the root of F and at 1.6 the fifth of C. The second
        // section repeats the pattern over A major, giving C sharp at 2.8 and E at 3.6.
        Assert.Equal([440, 523.25, 698.46, 783.99, 554.37, 659.26], new[] { 0.5, 0.8, 1.1, 1.6, 2.8, 3.6 }.Select(Heard));
        Assert.Equal(4, Lengths()["tune"]);
    }

    [Fact]
    public void The_last_note_of_a_loop_rings_on_into_its_start()
    {
        Write("loop.score", "track bell reverb=0.3 echo=0.3\nsection only bars=2\nbell . | . . . A3\norder only");
        Bake();

        var loop = Samples("loop", channels: 2);
        // At 220 Hz a cycle takes about 200 samples, so each side of the seam holds roughly one
        // crest.
        short[] seam = [.. loop[^200..], .. loop[..200]];
        var peak = seam.Max();
        // The lower bound on the peak keeps a silent loop from passing.
        Assert.True(loop[..200].Max() > peak / 2 && peak > 100);
        Assert.All(seam.Zip(seam[1..]), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, peak / 20));
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_always_to_the_same_bytes()
    {
        foreach (var name in new[] { "kept", "edited", "lost", "removed" })
            Write(name + ".patch", "noise lp=2000");
        Bake();
        var first = Samples("lost");
        // The old date marks the file: if the second bake wrote it again, the date would change.
        File.SetLastWriteTimeUtc(Wav("kept"), DateTime.UnixEpoch);

        Write("edited.patch", "noise lp=500");
        File.Delete(Wav("lost"));
        File.Delete(Path.Combine(Sources, "removed.patch"));
        Bake();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Wav("kept")));
        Assert.NotEqual(first, Samples("edited"));
        Assert.Equal(first, Samples("lost"));
        Assert.False(File.Exists(Wav("removed")));
        Assert.Equal(["edited", "kept", "lost"], Lengths().Keys);
    }

    [Fact]
    public void A_changed_instrument_reaches_the_sounds_that_play_it()
    {
        Write("beep.patch", "play bell");
        Bake();
        Write("instruments.bank", "instrument bell\n sine decay=0.2");
        Bake();

        // The patch itself did not change; its sound is short because the bell's decay went from 3
        // to 0.2 in the bank.
        Assert.InRange(Lengths()["beep"], 0.1, 0.25);
    }

    [Theory]
    [InlineData("a.patch", "sine\n\nsine decy=1", "line 3: unknown option 'decy'")]
    [InlineData("a.patch", "sine hz=900>0/1", "line 1: 0 is out of range")]
    [InlineData("a.patch", "play kazoo", "line 1: unknown instrument 'kazoo'")]
    [InlineData("a.patch", "level 0\nsine", "the sound clips")]
    [InlineData("a.patch", "level -20", "the patch plays nothing")]
    [InlineData("a.score", "track tone\nsection a\ntone x...x", "line 3: 5 steps")]
    [InlineData("a.score", "track tone\nsection a\ntone 1", "line 3: chord tones need")]
    [InlineData("a.score", "section a\nchords C | Hm", "line 2: 'Hm' is not a chord")]
    [InlineData("a.score", "order chorus", "line 1: unknown section 'chorus'")]
    [InlineData("instruments.bank", "instrument tone\nsquiggle", "line 2: unknown keyword")]
    public void A_broken_source_is_named_with_its_line(string file, string text, string message)
    {
        Write("sound.patch", "sine");
        Write(file, text);

        var broken = Assert.IsType<BrokenSourceException>(Assert.Throws<AggregateException>(Bake).InnerException);
        Assert.Equal(file, Path.GetFileName(broken.File));
        Assert.StartsWith(message, broken.Message);
    }

    void Bake() => SoundBaker.Bake(Sources, Output);

    void Write(string file, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Sources).FullName, file), text);

    string Wav(string name) => Path.Combine(Output, "sound", name + ".wav");

    Dictionary<string, double> Lengths() =>
        JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(Path.Combine(Output, "sound.json")))!;

    /// <summary>The first channel of a clip.</summary>
    short[] Samples(string name, int channels = 1)
    {
        // WAV keeps 16-bit samples little-endian and interleaves the channels, so with two of them
        // the even positions are the first channel.
        var interleaved = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Wav(name)).AsSpan(HeaderBytes)).ToArray();
        return [.. interleaved.Where((_, i) => i % channels == 0)];
    }

    static double Amplitude(short[] samples, double hertz)
    {
        // Turning each sample by the pitch's phase makes that pitch add up, while others cancel
        // out over whole cycles. Half of a sine's strength lands on the negative frequency, hence
        // the 2; a full-scale sine gives 1.
        var turned = samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate));
        return turned.Aggregate(Complex.Add).Magnitude * 2 / samples.Length / short.MaxValue;
    }
}
