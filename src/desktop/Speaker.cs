using SDL;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>The sound device, kept a little ahead with the mixer's samples.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Enough to ride out a few slow frames, and still too little to be heard as a delay.
    private const float LeadSeconds = 0.07f;

    private readonly float[] _samples = new float[(int)(LeadSeconds * SoundMixer.SampleRate)];
    private readonly SDL_AudioStream* _stream;

    private Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null, with a line in the log, on a machine that has none.</summary>
    public static Speaker? Open(ILog log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log.Line("No audio device was found; the game plays silently.");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Feed(SoundMixer mixer)
    {
        var wanted = Math.Clamp(_samples.Length - SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, _samples.Length);
        mixer.Mix(_samples.AsSpan(0, wanted));
        fixed (float* first = _samples)
            SDL_PutAudioStreamData(_stream, (nint)first, wanted * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
