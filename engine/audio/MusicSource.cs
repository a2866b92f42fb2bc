using NVorbis;

namespace Plomby.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis file as it is heard. A broken file is logged and ends there.</summary>
internal sealed class MusicSource(string path, bool loop) : ISampleSource
{
    private byte[]? _file;
    private VorbisReader? _reader;

    public int Read(Span<float> samples)
    {
        try
        {
            var count = (_reader ??= Open()).ReadSamples(samples);
            if (count > 0 || !loop)
                return count;

            // A fresh reader starts on the very first sample, which a seek does not promise.
            _reader.Dispose();
            _reader = Open();
            return _reader.ReadSamples(samples);
        }
        catch (Exception exception)
        {
            Log.MissingAsset("music", Path.GetFileName(path), $"is broken: {exception.Message}");
            return 0;
        }
    }

    private VorbisReader Open()
    {
        var reader = new VorbisReader(new MemoryStream(_file ??= File.ReadAllBytes(path)));
        return reader is { Channels: AudioMixer.Channels, SampleRate: AudioMixer.SampleRate }
            ? reader
            : throw new InvalidDataException("not stereo at 44.1 kHz");
    }
}
