/*
 * Checks the sound handler: music fades, the sound switch, the player's volume settings, one-shot
 * effects and survival across scene loads. Create starts the persistent services, steps one frame
 * and returns the handler's instance; tests then call it as game code would and advance time
 * through the harness. Results are read from the two audio sources, the master listener volume and
 * the harness's audio log. The sound switch and player settings are shared state, so where a test
 * needs the switch off at launch it sets that before Create.
 */
using Sniper.Engine;
using Sniper.Game.Services;
using Sniper.Game.Sound;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Sound;

public sealed class SoundsHandlerTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    SoundsHandler Create()
    {
        // The services come first and then a frame runs, because Instance is read without a null
        // check right after.
        PersistentServices.EnsureCreated();
        harness.Step();
        return SoundsHandler.Instance!;
    }

    [Fact]
    public void Music_fades_in_over_three_seconds_to_the_track_volume()
    {
        var sounds = Create();
        sounds.OnChangeBGSound((int)eBGSoundSource.Menu);
        Assert.Equal("menu_music", sounds._BGSoundsource.clip!.name);
        Assert.Equal(0f, sounds._BGSoundsource.volume);
        harness.StepSeconds(1.5f);
        // Halfway through a three-second fade to 0.5 the volume should be 0.5 * 1.5 / 3 = 0.25;
        // the range leaves room for frame steps.
        Assert.InRange(sounds._BGSoundsource.volume, 0.23f, 0.27f);
        // This brings the total to 3.1 seconds, just past the end of the fade, so the volume must
        // equal the target exactly and not overshoot it.
        harness.StepSeconds(1.6f);
        Assert.Equal(0.5f, sounds._BGSoundsource.volume);

        sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
        harness.StepSeconds(3.1f);
        Assert.Equal(0.7f, sounds._BGSoundsource.volume, 3);
        Assert.Equal("mission_music", sounds._BGSoundsource.clip!.name);
    }

    [Fact]
    public void The_fade_goes_on_while_game_time_is_stopped()
    {
        var sounds = Create();
        sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
        // Time is stopped after the fade has begun, so reaching 0.7 shows that the fade does not
        // depend on scaled time.
        Time.timeScale = 0f;
        harness.StepSeconds(3.1f);
        Assert.Equal(0.7f, sounds._BGSoundsource.volume, 3);
    }

    [Fact]
    public void Asking_for_the_playing_track_again_changes_nothing()
    {
        var sounds = Create();
        sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
        harness.StepSeconds(1f);
        // One second in, the volume is still partway to 0.7. A restarted fade would drop it to 0,
        // and a restarted clip would add a second start event to the log.
        var volume = sounds._BGSoundsource.volume;
        sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
        Assert.Equal(volume, sounds._BGSoundsource.volume);
        Assert.Single(harness.Audio.Events, e => e == "start BGSound mission_music");
    }

    [Fact]
    public void With_the_switch_off_a_new_track_starts_silent_and_stays_silent()
    {
        // Set before Create so that the handler starts up muted, rather than being muted
        // afterwards.
        StaticVariables.iSoundStatus = 0;
        var sounds = Create();
        Assert.Equal(0f, sounds._EffectsSoundssource.volume);
        sounds.OnChangeBGSound((int)eBGSoundSource.Menu);
        harness.StepSeconds(3.1f);
        Assert.Equal(0f, sounds._BGSoundsource.volume);
    }

    [Fact]
    public void Toggling_twice_leaves_the_switch_on_the_music_at_half_and_the_master_at_full()
    {
        var sounds = Create();
        sounds.ChangeSoundState();
        Assert.Equal(0, StaticVariables.iSoundStatus);
        Assert.Equal(0f, AudioListener.volume);
        sounds.ChangeSoundState();
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.Equal(1f, AudioListener.volume);
        // No track was asked for in this test, yet switching the sound back on puts the music
        // source at 0.5.
        Assert.Equal(0.5f, sounds._BGSoundsource.volume);
    }

    [Fact]
    public void Stopping_the_music_and_unknown_tracks()
    {
        var sounds = Create();
        sounds.OnChangeBGSound((int)eBGSoundSource.Menu);
        // 7 matches no track: the request is ignored and mState stays on Menu.
        sounds.OnChangeBGSound(7);
        Assert.Equal(eBGSoundSource.Menu, sounds.mState);
        sounds.OnChangeBGSound((int)eBGSoundSource.NOSound);
        Assert.False(sounds._BGSoundsource.isPlaying);
        Assert.Equal("stop BGSound", harness.Audio.Events[^1]);
    }

    [Fact]
    public void A_launch_with_the_switch_off_has_its_effects_back_once_the_menu_turns_the_switch_on()
    {
        StaticVariables.iSoundStatus = 0;
        var sounds = Create();
        Assert.Equal(0f, sounds._EffectsSoundssource.volume);

        // What the main menu does when it opens.
        StaticVariables.iSoundStatus = 1;
        AudioListener.volume = 1f;
        // The switch was set directly, without ChangeSoundState, so the handler needs a frame to
        // notice it and restore the effects volume.
        harness.Step();
        Assert.Equal(1f, sounds._EffectsSoundssource.volume);

        // No frame is stepped after this call: toggling through the handler takes effect
        // immediately.
        sounds.ChangeSoundState();
        Assert.Equal(0f, sounds._EffectsSoundssource.volume);
        Assert.Equal(0f, AudioListener.volume);
    }

    [Fact]
    public void The_players_volumes_scale_music_and_effects_at_once_and_the_switch_still_mutes()
    {
        var sounds = Create();
        sounds.OnChangeBGSound((int)eBGSoundSource.Menu);
        harness.StepSeconds(3.1f);

        PlayerSettings.MusicVolume = 0.4f;
        PlayerSettings.EffectsVolume = 0.25f;
        // One frame is enough for new settings to reach a track whose fade is already over: 0.5 *
        // 0.4 gives 0.2.
        harness.Step();
        Assert.Equal(0.5f * 0.4f, sounds._BGSoundsource.volume, 4);
        Assert.Equal(0.25f, sounds._EffectsSoundssource.volume);

        // A new track fades to its own level, scaled the same way.
        sounds.OnChangeBGSound((int)eBGSoundSource.GamePlay);
        harness.StepSeconds(3.1f);
        Assert.Equal(0.7f * 0.4f, sounds._BGSoundsource.volume, 4);

        sounds.ChangeSoundState();
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal(0f, sounds._EffectsSoundssource.volume);
        sounds.ChangeSoundState();
        Assert.Equal(1f, AudioListener.volume);
        // After off and on the music returns to 0.5 * 0.4 = 0.2, although the gameplay track had
        // faded to 0.7 * 0.4 = 0.28. Only the player's scale is kept, not the track's own level.
        Assert.Equal(0.5f * 0.4f, sounds._BGSoundsource.volume, 4);
        Assert.Equal(0.25f, sounds._EffectsSoundssource.volume);
    }

    [Theory]
    [InlineData(eEffectSoundSource.Button, "button")]
    [InlineData(eEffectSoundSource.LevelFail, "level_fail")]
    [InlineData(eEffectSoundSource.LevelComplete, "level_complete")]
    [InlineData(eEffectSoundSource.Carchange, "car_change")]
    [InlineData(eEffectSoundSource.Crash, "crash_")]
    [InlineData(eEffectSoundSource.hit, "hit_")]
    [InlineData(eEffectSoundSource.hitwall, null)]
    [InlineData(eEffectSoundSource.noSound, null)]
    [InlineData((eEffectSoundSource)42, null)]
    public void Each_effect_plays_its_clip_once(eEffectSoundSource effect, string? clip)
    {
        var sounds = Create();
        // Drops whatever was recorded during start-up, so that the clips counted below come from
        // this one effect.
        harness.Audio.Clear();
        sounds.OnPlayEffect((int)effect);
        // A null clip means silence, which covers unknown numbers such as 42. Otherwise exactly
        // one clip must play, and only its prefix is compared, so a name with any ending after
        // "crash_" passes.
        if (clip is null) Assert.Empty(harness.Audio.PlayedClips);
        else Assert.StartsWith(clip, Assert.Single(harness.Audio.PlayedClips));
    }

    [Fact]
    public void The_controller_outlives_scene_changes()
    {
        // A scene is loaded before the handler is created, so the second load really replaces a
        // scene; the same live instance must still be there afterwards.
        harness.Load("Common");
        var sounds = Create();
        harness.Load("MenuScene");
        Assert.Same(sounds, SoundsHandler.Instance);
        Assert.True(sounds.alive);
    }
}
