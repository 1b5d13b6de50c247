/*
 * Runs the mixer without a sound device by asking it for blocks of samples and examining the
 * numbers. Voices are started, stopped or suspended between calls to Mix, and each call carries on
 * where the one before ended, so the order and length of the blocks matter. Play turns seconds
 * into such a block and Peak measures its loudness.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Desktop.Tests;

public sealed class MixerTests
{
    // The limiter looks this many frames ahead.
    const int Latency = 128;

    readonly Mixer mixer = new();

    static SoundClip Blast => Sounds.Clip("sfx/explosion_big");
    static SoundClip Music => Sounds.Clip("music/home");

    [Fact]
    public void A_hundred_blasts_at_once_do_not_clip_and_do_not_cost_the_music_its_voice()
    {
        mixer.Start(Music, loop: true, 1);
        for (var i = 0; i < 100; i++)
            mixer.Start(Blast, loop: false, 1);

        var fight = Play(Blast.Length + 0.1f);

        // A sum that overflowed would wrap around and span the whole range.
        Assert.InRange(Peak(fight), 25_000, 30_000);
        // Channels are interleaved, so steps of two line up three successive samples of one
        // channel; equal loud ones would be a clipped wave.
        Assert.DoesNotContain(fight.Zip(fight[2..], fight[4..]), IsFlatTop);
        Assert.True(Peak(Play(1)) > 1000);

        static bool IsFlatTop((short A, short B, short C) run) =>
            Math.Abs((int)run.A) > 29_000 && run.A == run.B && run.B == run.C;
    }

    [Fact]
    public void A_loop_comes_round_without_a_gap_and_an_effect_ends()
    {
        mixer.Start(Music, loop: true, 1);
        // Skips the 44 bytes of a plain WAV header, leaving the samples.
        var track = File.ReadAllBytes(Music.File).AsSpan(44);
        short[] first = new short[track.Length / 2], second = new short[track.Length / 2];
        // Throws away the limiter's delay, so that the next block starts on the track's first
        // sample.
        mixer.Mix(new short[Mixer.Channels * Latency]);
        mixer.Mix(first);
        mixer.Mix(second);
        Assert.True(MemoryMarshal.AsBytes(first.AsSpan()).SequenceEqual(track));
        Assert.True(first.AsSpan().SequenceEqual(second));

        var other = new Mixer();
        other.Start(Blast, loop: false, 1);
        other.Mix(first);
        Assert.NotEqual(0, Peak(first));
        Assert.Equal(0, Peak(first[(int)(2 * Mixer.Rate * (Blast.Length + 0.01f))..]));
    }

    [Fact]
    public void Suspension_is_silent_and_holds_every_voice_where_it_is()
    {
        var voice = mixer.Start(Blast, loop: false, 0.5f);
        var expected = Play(0.2f);
        mixer.Stop(voice);
        // Lets the stopped voice run out, so the second blast starts from silence as the first
        // did.
        Play(0.01f);

        mixer.Start(Blast, loop: false, 0.5f);
        var before = Play(0.1f);
        mixer.SetSuspended(true);
        Assert.Equal(0, Peak(Play(1)));
        mixer.SetSuspended(false);

        Assert.Equal(expected, before.Concat(Play(0.1f)));
    }

    /// <summary>
    /// The cast matters, since Math.Abs of the lowest short would throw.
    /// </summary>
    static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    short[] Play(float seconds)
    {
        var samples = new short[Mixer.Channels * (int)MathF.Round(seconds * Mixer.Rate)];
        mixer.Mix(samples);
        return samples;
    }
}
