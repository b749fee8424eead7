/*
 * Reads a clip at a fractional position that moves on by the pitch for each output sample, and
 * adds the result to what the block already holds.
 */
namespace Tarnvale.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundClip clip, float gain, float pitch, bool loops)
{
    private double _position;

    public bool Loops => loops;

    /// <summary>Adds the next stretch of the clip; false once it has ended.</summary>
    public bool AddTo(Span<float> output, float volume)
    {
        var samples = clip.Samples;
        foreach (ref var sum in output)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                // The remainder keeps the fraction: 100.5 in a clip of 100 samples resumes at 0.5.
                _position %= samples.Length;
            }

            var index = (int)_position;
            // Past the last sample, a loop blends towards its first and a one-shot towards
            // silence.
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            sum += float.Lerp(samples[index], next, (float)(_position - index)) * gain * volume;
            _position += pitch;
        }

        return true;
    }
}
