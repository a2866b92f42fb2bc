namespace Plomby.Engine.Audio;

/// <summary>
/// Mixes sounds (<c>name.wav</c>) and music (<c>name.ogg</c>) into one stereo stream. The game calls it on the main thread; the
/// host calls <see cref="Read"/> from any one thread, or never: what nobody hears is not decoded and does not pile up.
/// </summary>
public sealed class AudioMixer(string folder)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const string SoundsMutedKey = "audio.soundsMuted";
    private const string MusicMutedKey = "audio.musicMuted";
    private const float CrossfadeSeconds = 0.6f;
    private const int MostCopiesOfASound = 4;
    private const float LimiterKnee = 0.8f;

    private readonly Dictionary<string, WaveFile?> _sounds = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly float[] _scratch = new float[1024 * Channels];

    /// <summary>Kept between runs.</summary>
    public bool SoundsMuted
    {
        get => Preferences.GetInt(SoundsMutedKey) != 0;
        set => SetMuted(SoundsMutedKey, value, music: false);
    }

    /// <summary>Kept between runs. Muted music plays on unheard.</summary>
    public bool MusicMuted
    {
        get => Preferences.GetInt(MusicMutedKey) != 0;
        set => SetMuted(MusicMutedKey, value, music: true);
    }

    /// <summary>Plays a sound once, over whatever else is playing. Asking twice in the same instant does not double it.</summary>
    public void PlaySound(string name, float fadeInSeconds = 0)
    {
        if (LoadSound(name) is not { } sound || SoundsMuted)
            return;

        var copies = Playing(voice => !voice.IsMusic && voice.Name == name);
        if (copies.Exists(voice => !voice.HasSounded))
            return;

        if (copies.Count >= MostCopiesOfASound)
            Stop([copies[0]], 0);
        Start(new Voice(name, new SoundSource(sound), fadeInSeconds));
    }

    public void StopSound(string name) => Stop(Playing(voice => !voice.IsMusic && voice.Name == name), 0);

    public bool IsSoundPlaying(string name) => Playing(voice => !voice.IsMusic && voice.Name == name).Count > 0;

    /// <summary>Loops a piece and fades all other music out. If the piece is already playing, it carries on.</summary>
    public void PlayMainMusic(string name)
    {
        Stop(Playing(voice => voice.IsMusic && voice.Name != name), CrossfadeSeconds);
        PlayMusic(name, CrossfadeSeconds);
    }

    /// <summary>Plays a piece on a channel of its own, beside the main music. If it is already playing, it carries on.</summary>
    public void PlayMusic(string name, float fadeInSeconds = 0, bool loop = true)
    {
        if (!IsMusicPlaying(name) && FindFile("music", name + ".ogg") is { } path)
            Start(new Voice(name, new MusicSource(path, loop), fadeInSeconds, MusicMuted) { IsMusic = true });
    }

    public void StopMusic(string name, float fadeOutSeconds = 0) =>
        Stop(Playing(voice => voice.IsMusic && voice.Name == name), fadeOutSeconds);

    public bool IsMusicPlaying(string name) => Playing(voice => voice.IsMusic && voice.Name == name).Count > 0;

    /// <summary>Fills the buffer with the next interleaved stereo samples, each within -1 to 1.</summary>
    public void Read(Span<float> samples)
    {
        // Decoding happens outside the lock, so that the game never waits for it.
        lock (_gate)
        {
            _voices.RemoveAll(static voice => voice.HasEnded);
            _mixing.Clear();
            _mixing.AddRange(_voices);
        }

        samples.Clear();
        foreach (var voice in _mixing)
            voice.MixInto(samples, _scratch);
        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    /// <summary>Rounds off the peaks of a crowded mix instead of clipping them.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private void SetMuted(string key, bool muted, bool music)
    {
        Preferences.SetInt(key, muted ? 1 : 0);
        foreach (var voice in Playing(voice => voice.IsMusic == music))
            voice.IsMuted = muted;
    }

    private List<Voice> Playing(Predicate<Voice> match)
    {
        lock (_gate)
            return _voices.FindAll(voice => !voice.IsStopping && !voice.HasEnded && match(voice));
    }

    private void Start(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
    }

    private void Stop(List<Voice> voices, float fadeOutSeconds)
    {
        foreach (var voice in voices)
            voice.Stop(fadeOutSeconds);
        lock (_gate)
            _voices.RemoveAll(static voice => voice.IsStopping && !voice.HasSounded);
    }

    private WaveFile? LoadSound(string name)
    {
        if (_sounds.TryGetValue(name, out var sound))
            return sound;

        try
        {
            sound = FindFile("sound", name + ".wav") is { } path ? WaveFile.Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.MissingAsset("sound", name + ".wav", $"is broken: {exception.Message}");
        }

        return _sounds[name] = sound;
    }

    private string? FindFile(string kind, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        if (File.Exists(path))
            return path;

        Log.MissingAsset(kind, fileName);
        return null;
    }
}
