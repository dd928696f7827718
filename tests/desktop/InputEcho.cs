/*
 * Runs the real window, save and game loop with a scene of one component, which writes each input
 * it sees to standard output as a line of text. A process that reads those lines can tell what
 * arrived, starting from "ready". Keys also trigger the scene's few actions, all within OnFrame.
 */
namespace Torvane.Tests.Desktop;

/// <summary>
/// A scene for the real window and loop that prints what reaches the game. Space takes the pointer, X throws in every
/// frame from then on, and Q saves a number and quits.
/// </summary>
internal sealed class InputEcho : Component
{
    public const string Argument = "echo-input";

    private Vector2 aimed;
    private long frameAtFocusChange;
    private bool faulty;

    public static int Run()
    {
        // Declared first and so disposed last: the save outlives the loop that writes to its
        // store.
        using var save = SaveFile.Open(SaveFile.DefaultFolder, Console.Error.WriteLine)!;
        using var window = Window.Open();
        SceneDefinition scene = new("Echo", () => new SceneObject("Echo").Add(new InputEcho()));
        using var loop = new GameLoop(
            window,
            DesktopSetup.For(save.Store, SaveFile.DefaultFolder) with
            {
                Scenes = [scene],
            }
        );
        loop.Run();
        return 0;
    }

    protected override void OnStart()
    {
        Object.Add(new Camera { Backdrop = Backdrop.Colour, BackdropColour = Colour.Hex(0x2060A0) });
        Console.WriteLine("ready");
    }

    protected override void OnFrame()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Input.WasPressed))
            Console.WriteLine(key == Key.MouseLeft ? $"{key} {Input.Pointer.X} {Input.Pointer.Y}" : $"{key}");
        foreach (var letter in Input.Typed)
            Console.WriteLine($"typed {letter}");
        if (Input.Wheel != 0)
            Console.WriteLine($"wheel {Input.Wheel}");
        // Prints the running total of the motion, not the step of this frame, so the last line
        // alone tells how far the pointer has moved.
        if (Input.PointerCaptured && Input.Motion != default)
            Console.WriteLine($"aimed {(aimed += Input.Motion).X} {aimed.Y}");
        // Repeated every tenth frame, so a change of size or capture shows up without an event.
        if (Time.Frame % 10 == 0)
            Console.WriteLine($"size {Display.Width} {Display.Height} captured {Input.PointerCaptured}");

        if (Input.WasPressed(Key.Space))
        {
            var screen = new SceneObject("Controls");
            screen.Add(new Canvas());
            screen.Add(new LookPad());
        }
        if (Input.WasPressed(Key.Q))
        {
            Store.SetInt("coins", 7);
            World.Current.Quit();
        }
        // Once set, the flag stays set and each later frame throws. It comes last, so the input is
        // still printed and Q still works in a frame that throws.
        if (faulty |= Input.WasPressed(Key.X))
            throw new InvalidOperationException("Deliberate.");
    }

    protected override void OnFocus(bool focused)
    {
        Console.WriteLine(focused ? $"focus back after {Time.Frame - frameAtFocusChange} frames" : "focus lost");
        // Set after printing, so that the next change can tell how many frames ran in between.
        frameAtFocusChange = Time.Frame;
    }
}
