namespace Kelvarrin.Desktop;

/// <summary>Keeps the sound device supplied with the game's mix. Without a device the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // Enough to bridge a garbage collection; any more would be heard as lag.
    private const double SecondsAhead = 0.08;
    private const int MillisecondsBetweenTopUps = 8;

    private readonly float[] samples = new float[(int)(Sound.SampleRate * SecondsAhead) * Channels];
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    private volatile bool closing;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream != null)
        {
            // On a thread of its own, so that the music plays on through a slow frame or the building of a scene.
            feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
            feeder.Start();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        closing = true;
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        while (!closing)
        {
            TopUp();
            Thread.Sleep(MillisecondsBetweenTopUps);
        }
    }

    private void TopUp()
    {
        var wanted = (samples.Length - SDL_GetAudioStreamQueued(stream) / sizeof(float)) / Channels * Channels;
        if (wanted <= 0 || wanted > samples.Length)
        {
            return;
        }

        Sound.Mix(samples.AsSpan(0, wanted));
        fixed (float* mixed = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)mixed, wanted * sizeof(float));
        }
    }
}
