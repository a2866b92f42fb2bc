/*
 * Adds one source to a shared output through two gains, a fade and a mute, each moved a small step
 * per frame. Stop and IsMuted only set volatile fields that the mixing reads; the gains themselves
 * change only inside MixInto. A stopped voice therefore lives on until a later MixInto has brought
 * its fade to 0 and set HasEnded.
 */
namespace Plomby.Engine.Audio;

/// <summary>One playing sound or piece. The main thread says where its volume goes; the mixing thread glides there.</summary>
internal sealed class Voice(string name, ISampleSource source, float fadeInSeconds, bool muted = false)
{
    /// <summary>Even "at once" takes this long, since a jump in volume is heard as a click.</summary>
    private const float ShortestFadeSeconds = 0.008f;

    private volatile bool _isMuted = muted;
    private volatile bool _isStopping;
    private volatile bool _hasSounded;
    private volatile bool _hasEnded;
    private volatile float _fadeStep = StepOf(fadeInSeconds);
    private float _fade = fadeInSeconds > 0 ? 0 : 1;
    private float _unmuted = muted ? 0 : 1;

    public string Name => name;

    public bool IsMusic { get; init; }

    public bool IsMuted { set => _isMuted = value; }

    public bool IsStopping => _isStopping;

    public bool HasSounded => _hasSounded;

    public bool HasEnded => _hasEnded;

    public void Stop(float fadeOutSeconds)
    {
        // Written before the flag, so that a thread which sees the flag also finds the step
        // falling.
        _fadeStep = -StepOf(fadeOutSeconds);
        _isStopping = true;
    }

    public void MixInto(Span<float> output, Span<float> scratch)
    {
        _hasSounded = true;
        while (output.Length >= AudioMixer.Channels && !_hasEnded)
        {
            var count = source.Read(scratch[..Math.Min(scratch.Length, output.Length)]);
            AddWithGain(scratch[..count], output);
            output = output[count..];
            // The fade is clamped, so it reaches exactly 0 and the comparison is sound. A source
            // that returns 0 ends the voice as well.
            _hasEnded = count == 0 || (_isStopping && _fade == 0);
        }
    }

    /// <summary>
    /// The change in gain per frame: 0 seconds become 0.008, which at 44,100 frames a second is 1 /
    /// 352.8, so a full fade takes 353 frames.
    /// </summary>
    private static float StepOf(float seconds) => 1 / (Math.Max(seconds, ShortestFadeSeconds) * AudioMixer.SampleRate);

    private void AddWithGain(ReadOnlySpan<float> samples, Span<float> output)
    {
        var fadeStep = _fadeStep;
        var muteStep = _isMuted ? -StepOf(0) : StepOf(0);
        for (var i = 0; i < samples.Length; i += AudioMixer.Channels)
        {
            _fade = Math.Clamp(_fade + fadeStep, 0, 1);
            _unmuted = Math.Clamp(_unmuted + muteStep, 0, 1);
            output[i] += samples[i] * _fade * _unmuted;
            output[i + 1] += samples[i + 1] * _fade * _unmuted;
        }
    }
}
