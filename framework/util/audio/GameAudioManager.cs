namespace Plomby.Framework.Util.Audio;

/// <summary>Plays the game's sounds and music by their library values, and follows the two mute events.</summary>
[KeepAlive(NodeName, NodeName, 1)]
public sealed class GameAudioManager : SingletonBehaviour<GameAudioManager>
{
    public const string NodeName = "AudioManager";

    private const float MusicFadeInSeconds = 0.3f;

    private readonly Dictionary<GameSoundsLibSounds, float> _fadeInSeconds = [];

    public bool SoundsMuted => Mixer.SoundsMuted;

    public bool MusicMuted => Mixer.MusicMuted;

    private static AudioMixer Mixer => App.Service<AudioMixer>();

    public void PlaySound(GameSoundsLibSounds sound) => Mixer.PlaySound($"{sound}", _fadeInSeconds.GetValueOrDefault(sound));

    public void StopSound(GameSoundsLibSounds sound) => Mixer.StopSound($"{sound}");

    /// <summary>Main music replaces the rest; any other fades in beside it. A piece that is playing carries on.</summary>
    public void PlayMusic(GameSoundsLibMusic music, bool isMainMusic = true) => Start(music, isMainMusic, MusicFadeInSeconds);

    /// <summary>Like <see cref="PlayMusic"/>, but never fades in.</summary>
    public void ContinueMusic(GameSoundsLibMusic music, bool isMainMusic = true) => Start(music, isMainMusic, 0);

    public void StopMusic(GameSoundsLibMusic music) => Mixer.StopMusic($"{music}");

    /// <summary>Makes a sound fade in over so many seconds, from now on, and plays it.</summary>
    public void SetSoundVolume(GameSoundsLibSounds sound, float seconds)
    {
        _fadeInSeconds[sound] = seconds;
        PlaySound(sound);
    }

    public void OnSoundMuteChanged(bool muted) => Mixer.SoundsMuted = muted;

    public void OnMusicMuteChanged(bool muted) => Mixer.MusicMuted = muted;

    /// <summary>The game offers switches and no sliders, so a change of volume is ignored.</summary>
    public void OnSoundVolumeChanged(float volume)
    {
    }

    /// <inheritdoc cref="OnSoundVolumeChanged"/>
    public void OnMusicVolumeChanged(float volume)
    {
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(NvBaseEventType.E_NOTIFY_SOUND_MUTE_CHANGED, OnSoundMuteChanged);
        this.Listen<bool>(NvBaseEventType.E_NOTIFY_MUSIC_MUTE_CHANGED, OnMusicMuteChanged);
    }

    private static void Start(GameSoundsLibMusic music, bool isMainMusic, float fadeInSeconds)
    {
        if (isMainMusic)
            Mixer.PlayMainMusic($"{music}");
        else
            Mixer.PlayMusic($"{music}", fadeInSeconds);
    }
}
