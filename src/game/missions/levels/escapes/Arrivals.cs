namespace Torvane.Game;

/// <summary>On a trigger: reacts the first time that the object of a certain name enters it.</summary>
public abstract class ArrivalPoint(string awaited) : Component
{
    /// <summary>It has not come yet.</summary>
    private bool flag = true;

    protected abstract void React();

    protected override void OnTrigger(Collider other)
    {
        if (!flag || other.Name != awaited)
            return;

        flag = false;
        React();
    }
}

/// <summary>Fails the level when the getaway car reaches the end of its road.</summary>
public sealed class Level17Fail() : ArrivalPoint(Names.RealCar)
{
    protected override void React() => GameStat.instance?.FailFun2();
}

/// <summary>The street panics when the target reaches the media van with his news.</summary>
public sealed class Level19Script() : ArrivalPoint(Names.RealTarget)
{
    protected override void React() => mission_initial_work.instance?.panic_fun();
}
