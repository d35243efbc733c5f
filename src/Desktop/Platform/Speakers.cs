/*
 * Plays the game's sound by letting SDL pull samples from a Mixer. TryOpen pins nothing but hands
 * SDL a GCHandle to the mixer as a plain pointer, and Feed turns that pointer back into the object
 * whenever the device wants more. The handle must therefore outlive the stream, which sets the
 * order in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Holtane.Desktop;

/// <summary>The default audio device, fed from a mixer on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* m_stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy, leaving
    /// this field looking allocated.
    /// </summary>
    private GCHandle m_mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle mixer)
    {
        m_stream = stream;
        m_mixer = mixer;
    }

    public Mixer Mixer => (Mixer)m_mixer.Target!;

    /// <summary>Null on a machine without sound.</summary>
    public static Speakers? TryOpen()
    {
        QuietenAlsa();
        var mixer = GCHandle.Alloc(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
        // SDL opens the device paused, so without the resume Feed would not be called and nothing
        // would be heard.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return new Speakers(stream, mixer);
        EngineLog.Info($"There is no audio device, so the game is silent. {SDL_GetError()}");
        SDL_DestroyAudioStream(stream);
        mixer.Free();
        return null;
    }

    public void SetMuted(bool isMuted) => SDL_SetAudioStreamGain(m_stream, isMuted ? 0 : 1);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed SDL no longer calls Feed, which would fail
        // on a freed handle.
        SDL_DestroyAudioStream(m_stream);
        m_mixer.Free();
    }

    // Finding no sound card, ALSA would print a screenful of errors on the terminal.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockLength];
        // Works in blocks to keep the stack buffer small: 5000 wanted bytes are 1250 samples,
        // mixed as 512, 512 and 226. A request of zero bytes mixes nothing.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= BlockLength)
        {
            int count = Math.Min(left, BlockLength);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
