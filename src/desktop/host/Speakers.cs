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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => mixer!.Fill(new(samples, (int)frames * Channels));
}
