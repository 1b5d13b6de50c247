/*
 * Drives SoundManager in a game whose audio goes to an Ear, then counts the voices the Ear still
 * holds or reads their volume. Each test asks for sounds, moves time on with Step or Wait, and
 * only then looks. The constructor brings the game to its home screen, where musicHome is already
 * playing.
 */
namespace Tarsk.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Ear ear = new();
    readonly TestGame game;

    public SoundTests() => game = TestGame.AtHome(new TestSetup { Audio = ear });

    static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_starts_once_in_three_frames_up_to_its_cap_and_again_once_it_has_played_out()
    {
        // One start in three frames gives 3 in nine frames, or 4 if a window opens at the edge.
        Request(frames: 9);
        Assert.InRange(ear.Playing(Sound.winSfx), 3, 4);

        // A hundred more frames leave room for some 33 starts, so the 21 comes from the cap.
        Request(frames: 100);
        Assert.Equal(21, ear.Playing(Sound.winSfx));

        game.Wait(Sound.winSfx.Length);
        Request(frames: 1);
        Assert.Equal(1, ear.Playing(Sound.winSfx));

        void Request(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Sound.PlaySoundFx(Sound.winSfx);
                Sound.PlaySoundFx(Sound.winSfx);
                game.Step();
            }
        }
    }

    [Fact]
    public void A_source_returned_early_does_not_cut_its_next_sound_short()
    {
        Sound.PlaySoundFx(Sound.buttonSfx);
        game.Showing<AudioSourcePoolingObj>().ForEach(Sound.Despawn);

        Sound.PlaySoundFx(Sound.winSfx);
        Sound.PlaySoundFx(Sound.loseSfx);
        game.Wait(1);

        Assert.Equal((1, 1), (ear.Playing(Sound.winSfx), ear.Playing(Sound.loseSfx)));
    }

    [Fact]
    public void Music_cross_fades_while_frozen_and_both_settings_off_is_silence()
    {
        // With the clock frozen, the fade must run on unscaled time: half way at 0.25 s, over by
        // 0.55 s.
        Clock.Scale = 0;
        Sound.PlayMusic(Sound.musicTower[0], isLoop: true);
        game.Wait(0.25f);
        Assert.Equal(0.5f, ear.VolumeOf(Sound.musicHome), precision: 2);
        Assert.Equal(0.5f, ear.VolumeOf(Sound.musicTower[0]), precision: 2);
        game.Wait(0.3f);
        Assert.Equal((0, 1), (ear.Playing(Sound.musicHome), ear.Playing(Sound.musicTower[0])));

        Clock.Scale = 1;
        Player.Instance.ToggleMusicSetting();
        Player.Instance.ToggleSoundSetting();
        game.StartRun(GameType.Campaign);
        game.Stepped += () => Assert.All(ear.Voices.Values, voice => Assert.Equal(0, voice.Volume));
        game.Wait(5);
    }
}
