using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Treadlands.Desktop;

/// <summary>Feeds the mix to the default audio device. Without one the game runs silently.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int FRAMES_AT_ONCE = 512;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.RATE };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &feed, 0);
        if (isOpen)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool isOpen => stream != null;

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var frames = stackalloc Vector2[FRAMES_AT_ONCE];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FRAMES_AT_ONCE)
        {
            var count = Math.Min(left, FRAMES_AT_ONCE);
            Mixer.mix(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }
}
