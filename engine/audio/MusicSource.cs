using NVorbis;

namespace Plomby.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis file as it is heard. A broken file is logged and ends there.</summary>
internal sealed class MusicSource(string path, bool loop) : ISampleSource
{
    private byte[]? _file;
    private VorbisReader? _reader;
    private long _samplesLeft;

    public int Read(Span<float> samples)
    {
        try
        {
            if (_reader is null || (loop && _samplesLeft == 0))
                _reader = StartOver();

            // The decoder may run on into the padding of the last packet, which would be heard as a hiccup in the loop.
            var count = _reader.ReadSamples(samples[..(int)Math.Min(samples.Length, _samplesLeft)]);
            _samplesLeft -= count;
            return count;
        }
        catch (Exception exception)
        {
            Log.MissingAsset("music", Path.GetFileName(path), $"is broken: {exception.Message}");
            return 0;
        }
    }

    /// <summary>A fresh reader starts on the very first sample, which a seek does not promise.</summary>
    private VorbisReader StartOver()
    {
        _reader?.Dispose();
        var reader = new VorbisReader(new MemoryStream(_file ??= File.ReadAllBytes(path)));
        if (reader is not { Channels: AudioMixer.Channels, SampleRate: AudioMixer.SampleRate })
            throw new InvalidDataException("not stereo at 44.1 kHz");

        _samplesLeft = reader.TotalSamples * AudioMixer.Channels;
        return reader;
    }
}
