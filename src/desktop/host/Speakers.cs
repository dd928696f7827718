using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>Plays the engine's mix. The device's own thread asks for it, so a slow picture never breaks the sound.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    private static Mixer? mixer;
    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 8 * sizeof(float), Channels);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device: the game then runs silent.</summary>
    public static Speakers? Open(AudioStage audio)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        mixer = audio.Connect();
        return new Speakers();
    }

    public void Pause(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left alone, it prints a page of errors for each device that a machine does not have.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setErrorHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer!.Fill(new(samples, (int)frames * Channels));
}
