/*
 * Checks mixing, music, mutes and faults of AudioMixer by reading its output as numbers. No sound
 * device takes part: Listen pulls samples, and a mixer's sounds move on by as much as is read.
 * Some tests use their own mixer over a temporary folder, others the app's mixer with the real
 * content.
 */
namespace Plomby.Tests.Engine.Audio;

[Collection(TestStage.Collection)]
public sealed class AudioMixerTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Sounds_overlap_fade_in_stop_and_never_clip()
    {
        File.WriteAllBytes(_folder["hum.wav"], new WaveFile([.. Enumerable.Repeat<short>(12288, 44100)], channels: 1).ToBytes());
        var mixer = new AudioMixer(_folder.Path);

        mixer.PlaySound("hum", fadeInSeconds: 0.1f);
        // A sample of 12288 is 12288 / 32768 = 0.375, and halfway through the fade half of that is
        // heard.
        Assert.Equal(0.1875, Listen(mixer, 0.05)[^1], 0.001);
        mixer.PlaySound("hum");
        mixer.PlaySound("hum");
        // Two plays asked for with no read between them add up to one: 0.375 + 0.375, not three
        // times 0.375.
        Assert.Equal(0.75, Listen(mixer, 0.1)[^1], 0.001);
        mixer.PlaySound("hum");
        // One more would make 1.125, which has to be held below 1.
        Assert.InRange(Listen(mixer, 0.1)[^1], 0.9, 0.999);

        mixer.StopSound("hum");
        var ending = Listen(mixer, 0.02);
        // A stopped sound fades out within the 0.02 seconds instead of breaking off at its first
        // sample.
        Assert.True(ending[0] > 0.9 && ending[^1] == 0);
        Assert.False(mixer.IsSoundPlaying("hum"));
    }

    [Fact]
    public void Main_music_carries_on_when_asked_again_and_replaces_all_other_music()
    {
        AudioMixer mixer = App.Service<AudioMixer>(), undisturbed = new(Path.Combine(App.ContentFolder, "audio"));
        mixer.PlayMainMusic("bgm_home");
        undisturbed.PlayMainMusic("bgm_home");
        Listen(mixer, 1);
        mixer.PlayMainMusic("bgm_home");
        // One second, a repeated request and one more second must end as two unbroken seconds do;
        // a restart would shift the music.
        Assert.Equal(Listen(undisturbed, 2)[^1000..], Listen(mixer, 1)[^1000..]);

        mixer.PlayMusic("chest_bg_1", 0.3f);
        Assert.True(mixer.IsMusicPlaying("bgm_home") && mixer.IsMusicPlaying("chest_bg_1"));
        mixer.PlayMainMusic("bgm_game_normal");
        Assert.False(mixer.IsMusicPlaying("bgm_home") || mixer.IsMusicPlaying("chest_bg_1"));
    }

    [Fact]
    public void Each_mute_silences_its_own_kind_and_is_remembered()
    {
        var mixer = App.Service<AudioMixer>();
        mixer.PlayMainMusic("bgm_home");
        mixer.MusicMuted = true;
        // The first 1000 samples are left out, so the mute need not take hold at once.
        Assert.Equal(0, Listen(mixer, 1)[1000..].Max());
        mixer.PlaySound("click_button");
        Assert.True(Listen(mixer, 1).Max() > 0.1);

        (mixer.MusicMuted, mixer.SoundsMuted) = (false, true);
        mixer.PlaySound("game_win");
        Assert.InRange(Listen(mixer, 2).Max(), 0.02, 0.2);
        // A new mixer over another folder knows the mutes, so they are kept outside both the mixer
        // and its folder.
        Assert.True(new AudioMixer(_folder.Path) is { SoundsMuted: true, MusicMuted: false });
    }

    [Fact]
    public void Missing_and_broken_files_are_logged_by_name_and_stay_silent()
    {
        // The 100 samples alone take 200 bytes, so 90 bytes cut the file off within them.
        File.WriteAllBytes(_folder["cut.wav"], new WaveFile(new short[100], channels: 2).ToBytes()[..90]);
        _folder.Write("noise.ogg", "not music");
        var mixer = new AudioMixer(_folder.Path);

        mixer.PlaySound("absent");
        mixer.PlaySound("cut");
        mixer.PlayMainMusic("noise");

        Assert.Equal(0, Listen(mixer, 0.1).Max());
        _stage.ExpectFault("'absent.wav' is missing");
        _stage.ExpectFault("'cut.wav' is broken");
        _stage.ExpectFault("'noise.ogg' is broken");
    }

    private static float[] Listen(AudioMixer mixer, double seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
