namespace Torvane.Engine;

/// <summary>Runs the delayed calls and sequences that are due, in the order in which they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Scheduled> pending = [];

    public Scheduled Add(Scheduled item)
    {
        pending.Add(item);
        return item;
    }

    public void RunDue()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i] is not { IsPending: true, IsDue: true } item)
                continue;

            try
            {
                item.Resume();
            }
            catch (Exception fault) when (World.Current.Survives(fault))
            {
                item.Stop();
            }
        }
        pending.RemoveAll(static item => !item.IsPending);
    }
}
