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
        quietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &feed, 0);
        if (isOpen)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.notice($"Treadlands: playing without sound: {SDL_GetError()}");
    }

    public bool isOpen => stream != null;

    /// <summary>While the game sleeps, so does the device's own thread, which would go on asking for silence.</summary>
    public void setAsleep(bool asleep)
    {
        if (isOpen && !(asleep ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream)))
            Log.warning($"Cannot {(asleep ? "pause" : "resume")} the sound: {SDL_GetError()}");
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// ALSA's library writes its own complaints to standard error, a screenful of them on a machine without a sound card.
    /// Once the library is loaded, SDL's copy of it is the same one, and the line above says all that the player needs.
    /// </summary>
    private static void quietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&ignore);
    }

    /// <summary>The handler takes more arguments after these, for its format, and leaves them all unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ignore(nint file, int line, nint function, int error, nint format)
    {
    }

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
