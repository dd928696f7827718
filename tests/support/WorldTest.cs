[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Torvane.Tests;

/// <summary>
/// A test with a new, empty world of its own, which it steps frame by frame. Make objects in the constructor or the
/// test: field initialisers run before the world exists.
/// </summary>
public abstract class WorldTest
{
    protected WorldTest() => Restart(new WorldSetup());

    /// <summary>Begins again as a new process would.</summary>
    protected static void Restart(WorldSetup setup)
    {
        Statics.Reset();
        _ = new World(setup with { LayerTable = Layers.Table });
    }

    protected static void Step(int frames = 1, InputRecord input = default)
    {
        for (var i = 0; i < frames; i++)
            World.Current.Step(input);
    }

    /// <summary>Steps through seconds of real time.</summary>
    protected static void Pass(double seconds, InputRecord input = default) =>
        Step((int)Math.Round(seconds * Clock.FramesPerSecond), input);

    /// <summary>What the widgets would draw now.</summary>
    protected static FlatPicture Painted()
    {
        var picture = new FlatPicture();
        Widgets.Paint(picture);
        return picture;
    }

    /// <summary>Steps until something holds and returns the frames it took. Fails if it never does.</summary>
    protected static int StepUntil(Func<bool> done, double withinSeconds = 30)
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames < withinSeconds * Clock.FramesPerSecond, $"Still waiting after {withinSeconds} s.");
            Step();
        }
        return frames;
    }
}
