namespace Plomby.Engine.Audio;

/// <summary>A stream of interleaved stereo samples at the mixer's rate.</summary>
internal interface ISampleSource
{
    /// <summary>Fills the start of the buffer with whole frames and returns the number of samples: 0 at the end.</summary>
    int Read(Span<float> samples);
}
