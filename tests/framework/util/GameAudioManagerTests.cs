/*
 * Checks that side music leaves the main piece playing and that muting sounds does not mute music.
 */
namespace Plomby.Tests.Framework.Util;

public sealed class GameAudioManagerTests
{
    [IsolatedFact]
    public void Side_music_plays_beside_the_main_piece_and_each_mute_event_flips_its_own_switch()
    {
        using var stage = new TestStage();
        var (audio, mixer) = (GameAudioManager.Instance, App.Service<AudioMixer>());

        audio.PlayMusic(GameSoundsLibMusic.bgm_home);
        audio.PlayMusic(GameSoundsLibMusic.chest_bg_1, isMainMusic: false);
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_NOTIFY_SOUND_MUTE_CHANGED, true);
        // The event was posted asynchronously, so it needs a step to arrive before the switches
        // are read.
        stage.Step();

        Assert.True(mixer.IsMusicPlaying("bgm_home") && mixer.IsMusicPlaying("chest_bg_1"));
        Assert.Equal((true, false), (audio.SoundsMuted, audio.MusicMuted));
    }
}
