namespace Torvane.Game;

/// <summary>A bomb site. Once its carrier stops, he is given time to run off, or in most missions the bomb goes off.</summary>
public sealed class Mission4 : Component
{
    private const double WorkSeconds = 10;
    private const double FuseSeconds = 5;

    /// <summary>The bomb has gone off.</summary>
    public static bool explode;

    /// <summary>The saboteur of mission 4 or 11 has done his work.</summary>
    public static bool mayRunOff;

    public required CharacterGenericHandler character;
    public required Template explosion;
    public SceneObject? crate;

    private bool once;

    protected override void OnStart() => mayRunOff = false;

    protected override void OnFrame()
    {
        if (once || character is not { dead: false, thisMover.Enabled: false })
            return;

        once = true;
        Run(MissionCatalogue.Current is 4 or 11 ? RunOffRoutine() : Explode());
    }

    private static IEnumerable<Wait> RunOffRoutine()
    {
        yield return Wait.Seconds(WorkSeconds);
        mayRunOff = true;
    }

    private IEnumerable<Wait> Explode()
    {
        yield return Wait.Seconds(FuseSeconds);
        if (character.dead)
            yield break;

        General.fail = character.dead = explode = true;
        crate?.Remove();
        explosion.Spawn(Object.Position, Object.Rotation);
    }
}
