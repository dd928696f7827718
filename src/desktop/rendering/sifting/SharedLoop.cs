namespace Torvane.Desktop;

/// <summary>A loop whose turns are shared between the calling thread and idle ones. Running it allocates nothing.</summary>
internal sealed class SharedLoop(Action<int> turn) : IThreadPoolWorkItem
{
    private const int TurnsWorthAThread = 6;

    private static readonly int OtherThreads = Environment.ProcessorCount - 1;

    private int unclaimed;
    private int unfinished;

    /// <summary>Takes a turn for each number below the count, in any order, and returns when all are done.</summary>
    public void Run(int count)
    {
        Start(count);
        Finish();
    }

    /// <summary>Lets other threads begin the turns, while the calling thread does something else.</summary>
    public void Start(int count)
    {
        unfinished = count;
        Volatile.Write(ref unclaimed, count);
        for (var i = 0; i < Math.Min(OtherThreads, count / TurnsWorthAThread); i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Takes the turns that are left, and returns when all are done.</summary>
    public void Finish()
    {
        Execute();
        for (var wait = new SpinWait(); Volatile.Read(ref unfinished) > 0; )
            wait.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>A thread that comes late finds no turn left, or one of the next run, which it may take as well.</summary>
    public void Execute()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var index)
        {
            turn(index);
            Interlocked.Decrement(ref unfinished);
        }
    }
}
