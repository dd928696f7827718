/*
 * Drives a real window with pointer and key commands and reads what the program in it writes about
 * them. That program is InputEcho, started afresh for each test, as xunit makes a new instance of
 * the class each time. Do sends the input, Hear waits for a line of output, and some tests look at
 * the picture or the save as well.
 */
namespace Torvane.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();
    private readonly GameProcess game;

    public WindowTests()
    {
        game = new GameProcess(display, data, typeof(InputEcho).Assembly.Location, InputEcho.Argument);
        // Input sent before the window is ready could be lost.
        Hear("ready");
    }

    public void Dispose()
    {
        // The game goes first, since it uses both the folder and the display.
        game.Dispose();
        data.Dispose();
        display.Dispose();
    }

    /// <summary>
    /// The pointer moves on right after each click, so a click has to carry the place where it was
    /// made and not where the pointer is when a frame comes to read it.
    /// </summary>
    [Fact]
    public void Taps_and_clicks_shorter_than_a_picture_all_arrive_once_and_in_place()
    {
        game.Do(
            $"mousemove --window {game.WindowId} 100 200 click --delay 0 1 "
                + $"mousemove --window {game.WindowId} 300 400 click --delay 0 1 mousemove 5 5 "
                + $"mousemove --window {game.WindowId} 9 9 click --delay 0 3 click 4 key --delay 0 Escape shift+r"
        );
        // Enter is the last key sent, so the test waits for it before it looks at the whole
        // output.
        game.Do("sleep 0.05 key --delay 0 Escape Return");
        Hear("Enter");

        string[] expected =
        [
            .. (string[])["MouseLeft 100 200", "MouseLeft 300 400", "MouseRight", "wheel 1"],
            .. (string[])["Escape", "Escape", "Shift", "R", "typed R", "Enter"],
        ];
        // Both sides are sorted, so the order is not judged, but a line that is missing or told
        // twice still fails.
        Assert.Equal(expected.Order(), game.Output.Where(line => !line.StartsWith("size") && line != "ready").Order());
    }

    [Fact]
    public void A_captured_pointer_reports_the_mouse_beyond_the_screens_edge_and_no_jump_at_a_capture_or_a_resize()
    {
        game.Do($"mousemove --window {game.WindowId} 30 40 key space");
        game.WaitUntil("the capture", () => game.Output.Count(line => line.EndsWith("captured True")) > 1);
        game.Do($"windowsize {game.WindowId} 640 360");
        game.WaitUntil("the new size", () => game.Output.Count(line => line.StartsWith("size 640 360")) > 1);

        // Five moves of 400 and -20 add up to exactly 2000 and -100, far more than the window's
        // width of 640. A jump at the capture or the resize would spoil the sum.
        for (var i = 0; i < 5; i++)
            game.Do("mousemove_relative -- 400 -20");

        Hear("aimed 2000 -100");
    }

    [Fact]
    public void Without_the_focus_no_frame_runs()
    {
        // A search at depth 0 finds the root window, which takes the focus from the game.
        game.Do($"windowfocus {game.Do("search --maxdepth 0 --name \"\"")}");
        Hear("focus lost");
        game.Do($"sleep 0.5 windowfocus {game.WindowId}");

        Hear("focus back after 0 frames");
    }

    [Fact]
    public void The_picture_follows_the_windows_size_and_F5_fills_the_screen_and_back()
    {
        game.Do($"windowsize {game.WindowId} 1000 760");
        Fills(1000, 760);
        game.Do("key F5");
        Fills(VirtualDisplay.Width, VirtualDisplay.Height);
        game.Do("key F5");
        Fills(1000, 760);

        void Fills(int width, int height)
        {
            Hear($"size {width} {height} captured False");
            // Old lines are dropped, or the third call would be content with the 1000 by 760 heard
            // in the first.
            game.Output.Clear();
            var backdrop = Colour.Hex(0x2060A0).Packed;
            // Each pixel of the new size has to have the backdrop's colour, so a picture that
            // fills only a part never passes.
            game.WaitUntil("a full picture", () => game.Picture().Pixels.Count(p => p == backdrop) == width * height);
        }
    }

    [Fact]
    public void A_fault_in_every_frame_is_told_once_and_the_last_frame_is_saved_at_the_end()
    {
        // The fault has 0.3 s of frames in which to repeat itself before the game is told to quit.
        game.Do("key x sleep 0.3 key q");

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Errors, line => line.Contains("Deliberate."));
        // Opened only after the exit. Assert.Fail stands in for the log, so a complaint about the
        // file fails the test.
        using var save = SaveFile.Open(data["torvane"], Assert.Fail)!;
        Assert.Equal(7, save.Store.GetInt("coins"));
    }

    /// <summary>
    /// The output keeps its lines, so one that has already come counts at once. The whole line has
    /// to match.
    /// </summary>
    private void Hear(string line) => game.WaitUntil($"\"{line}\"", () => game.Output.Contains(line));
}
