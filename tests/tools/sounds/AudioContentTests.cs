using Plomby.Tools.Sounds;
using Plomby.Tools.Sounds.Synthesis;

namespace Plomby.Tests.Tools.Sounds;

/// <summary>Measures the shipped files.</summary>
[Collection(TestStage.Collection)]
public sealed class AudioContentTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_sound_is_short_evenly_loud_and_free_of_clicks() => Assert.All(Enum.GetNames<GameSoundsLibSounds>(), name =>
    {
        var wave = WaveFile.Parse(AssetLoader.FindBytes($"audio/{name}.wav"));
        var samples = Array.ConvertAll(wave.Samples.ToArray(), sample => sample / WaveFile.FullScale);
        var loudness = Loudness.Of(samples, wave.Channels);

        Assert.InRange(wave.Frames, Signal.Frames(0.1), Signal.Frames(3.5));
        Assert.InRange(loudness.Loudest, Effect.Level - 6.5, Effect.Level + 1.5);
        Assert.InRange(loudness.Peak, -15, -3);
        Assert.All([samples[0], samples[^1]], edge => Assert.Equal(0, edge, 0.001));
    });

    [Theory]
    [InlineData(GameSoundsLibMusic.bgm_home, 76.8)]
    [InlineData(GameSoundsLibMusic.bgm_game_normal, 600 / 7.0)]
    [InlineData(GameSoundsLibMusic.chest_bg_1, 120 / 7.0)]
    [InlineData(GameSoundsLibMusic.chest_bg_2, 16)]
    public void Music_stays_under_the_effects_and_loops_without_a_seam(GameSoundsLibMusic music, double seconds)
    {
        const int Channels = AudioMixer.Channels;
        var (seam, second) = (Signal.Frames(seconds) * Channels, Signal.Frames(1) * Channels);
        var heard = new float[seam + 2 * second];
        var mixer = App.Service<AudioMixer>();
        mixer.PlayMainMusic($"{music}");
        mixer.Read(heard);

        var loudness = Loudness.Of(heard, Channels);
        Assert.Equal(Song.Level, loudness.Average, 0.5);
        Assert.InRange(loudness.Loudest, Song.Level, Effect.Level - 7);
        Assert.Equal(heard[second..(2 * second)], heard[(seam + second)..]);

        // A click is a kink: a sample far from the line through the two before it.
        Assert.All([seam, seam + 1], i => Assert.Equal(2 * heard[i - Channels] - heard[i - 2 * Channels], heard[i], 0.004));
    }
}
