using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>Runs the game in a window: devices, then the frames that are due, then one picture.</summary>
public sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan RestWithoutFocus = TimeSpan.FromMilliseconds(100);

    private readonly Window window;
    private readonly World world;
    private readonly InputQueue input = new();
    private readonly Devices devices;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch sincePaced = new();
    private readonly PosixSignalRegistration[] signals;
    private Speakers? speakers;
    private volatile bool toldToStop;

    public GameLoop(Window window, WorldSetup setup)
    {
        this.window = window;
        devices = new Devices(input);
        world = new World(setup);
        world.Scenes.Load(0);
        foreach (var notices in setup.Services.OfType<SaveNotices>())
            notices.Start();
        signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGHUP)];
    }

    /// <summary>Returns, between two frames, when the game, the player or the system asks for the end.</summary>
    public void Run()
    {
        ShowFirstPicture();
        _ = WarmUp.Begin();
        window.SetIcon(Lettering.WindowIcon());
        speakers = Speakers.Open(world.Audio);
        if (speakers is not null)
            Task.Run(Sounds.WarmUp);
        while (!toldToStop && !world.QuitRequested && !window.CloseRequested)
            Turn();
    }

    /// <summary>Loads the first scene and runs its first frame, so that the picture has its widgets laid out.</summary>
    public void ShowFirstPicture()
    {
        window.Describe(world.Display);
        world.Step(default);
        world.Step(default);
        window.ShowPicture();
    }

    public void Dispose()
    {
        speakers?.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void Turn()
    {
        devices.Poll();
        window.Describe(world.Display);
        FollowFocus();
        devices.Capture(world.HasFocus && world.Input.PointerCaptured);
        if (!world.HasFocus)
        {
            window.ShowPicture();
            Thread.Sleep(RestWithoutFocus);
            return;
        }

        var frames = pacer.Take(sincePaced.Elapsed);
        sincePaced.Restart();
        if (frames == 0)
            Thread.Sleep(pacer.UntilNextFrame);
        else
            Play(frames);
    }

    private void Play(int frames)
    {
        var loads = world.Scenes.Loads;
        for (var i = 0; i < frames; i++)
            Step();

        var changedScene = world.Scenes.Loads != loads;
        // A scene that has only been built would show what its first frame hides.
        if (changedScene)
            Step();
        window.ShowPicture();
        // The time that a load took is not made up for.
        if (changedScene)
            sincePaced.Restart();
    }

    private void Step()
    {
        world.Step(input.Next());
        FullScreenOption.Answer(world.Input, window);
    }

    private void FollowFocus()
    {
        if (window.HasFocus == world.HasFocus)
            return;

        world.SetFocus(window.HasFocus);
        world.Setup.Store.Commit();
        speakers?.Pause(!world.HasFocus);
        window.FollowFocus();
        input.Forget();
        sincePaced.Restart();
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal is left to end the process, in case the loop is stuck.
                context.Cancel = !toldToStop;
                toldToStop = true;
            }
        );
}
