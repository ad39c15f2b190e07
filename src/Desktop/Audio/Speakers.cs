using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlecove.Engine.Audio;
using Raylib_cs;

namespace Brindlecove.Desktop.Audio;

/// <summary>The sound card. It fetches the mix on its own thread, so no slow frame or scene load can starve it.</summary>
internal sealed class Speakers : IDisposable
{
    // The device calls back without a word of who asked, so there is one output for the process.
    private static readonly SoundOutput Output = new();

    private readonly AudioStream _stream;

    private unsafe Speakers()
    {
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        Soundscape.Current.Output = Output;
    }

    /// <summary>Makes the running application heard. Without a sound card there are none, and it plays on in silence.</summary>
    public static Speakers? Connect()
    {
        HushLinuxSoundSystem();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();
        Log.Info("There is no sound card, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Left alone, it fills the terminal with a complaint for every device that it tries in vain.
    private static unsafe void HushLinuxSoundSystem()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => Output.Render(new Span<Vector2>(samples, (int)count));
}
