/*
 * Renders the effects to WAV and the songs to Ogg Vorbis, and writes one line of measurements for
 * each file. Both kinds take the same path: master to float samples, turn them into 16-bit wave
 * data, write, report. Songs also go through an external encoder, which reads the wave data from
 * its standard input.
 */
using System.ComponentModel;
using System.Diagnostics;
using Plomby.Tools.Sounds.Synthesis;

namespace Plomby.Tools.Sounds;

/// <summary>Renders every recipe and score into a folder, and reports what each file measures.</summary>
public sealed class SoundBuilder(string folder, TextWriter report)
{
    private const string Encoder = "oggenc";

    /// <exception cref="IOException">A file cannot be written, or the music encoder is missing or fails.</exception>
    public void Build()
    {
        Directory.CreateDirectory(folder);
        report.WriteLine($"{"file",-26}{"seconds",9}{"peak",9}{"loudest",9}{"average",9}");
        foreach (var effect in EffectRecipes.All())
        {
            var samples = effect.Master();
            File.WriteAllBytes(Path.Combine(folder, effect.Name + ".wav"), ToWave(samples, channels: 1));
            Report(effect.Name + ".wav", samples, channels: 1);
        }

        // Only composing runs in parallel; mastering, encoding and reporting stay in this loop,
        // and AsOrdered keeps the songs in the order of Scores.
        foreach (var song in Scores.All().AsParallel().AsOrdered().Select(compose => compose()))
        {
            var samples = song.Master();
            Encode(ToWave(samples, AudioMixer.Channels), Path.Combine(folder, song.Name + ".ogg"));
            Report(song.Name + ".ogg", samples, AudioMixer.Channels);
        }
    }

    private static byte[] ToWave(float[] samples, int channels) =>
        new WaveFile(Array.ConvertAll(samples, Quantise), channels).ToBytes();

    /// <summary>A recipe that would clip fails instead.</summary>
    private static short Quantise(float sample) => checked((short)MathF.Round(sample * WaveFile.FullScale));

    private static void Encode(byte[] wave, string path)
    {
        // The fixed stream number keeps the file the same from run to run.
        string[] arguments = ["--quiet", "--quality", "4", "--serial", "1", "--output", path, "-"];
        try
        {
            // The arguments go over as a list, so a path with spaces needs no quoting.
            using var encoder = Process.Start(new ProcessStartInfo(Encoder, arguments) { RedirectStandardInput = true })!;
            encoder.StandardInput.BaseStream.Write(wave);
            // Closing the input tells the encoder that the data has ended; without it the encoder
            // would keep reading and the wait below would not return.
            encoder.StandardInput.Close();
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new IOException($"{Encoder} could not write {path}.");
        }
        catch (Win32Exception exception)
        {
            // Process.Start throws Win32Exception when the program cannot be started, for instance
            // because it is not installed.
            throw new IOException($"Building the music needs {Encoder} (package vorbis-tools).", exception);
        }
    }

    private void Report(string file, float[] samples, int channels)
    {
        var (peak, loudest, average) = Loudness.Of(samples, channels);
        // Stereo samples are interleaved, so the length is divided by the channels before the
        // sample rate.
        var seconds = (double)samples.Length / channels / AudioMixer.SampleRate;
        report.WriteLine(FormattableString.Invariant($"{file,-26}{seconds,9:F2}{peak,9:F1}{loudest,9:F1}{average,9:F1}"));
    }
}
