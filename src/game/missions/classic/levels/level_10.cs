namespace Torvane.Game;

/// <summary>The player lights a fuse by stepping into the volume, and wins by the building that it blows up.</summary>
public sealed class level_10 : Component
{
    public required SceneObject Explosion_1,
        Explosion_2,
        Explosion_3,
        fire1,
        fire2;

    /// <summary>The building, its ruin, and the camera that shows the blast.</summary>
    public required SceneObject building_1,
        building_2,
        cam;

    /// <summary>The fuse.</summary>
    public required SoundSource auds;

    protected override void OnStart() => ShowBlast(false);

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Player)
            Run(Demolish());
    }

    private IEnumerable<Wait> Demolish()
    {
        auds.Play();
        yield return Wait.Seconds(11);
        ShowBlast(true);
        yield return Wait.Seconds(4);
        cam.Hide();
        level_failed_complete.Report(LevelOutcome.Complete);
    }

    private void ShowBlast(bool shown)
    {
        building_1.IsShown = !shown;
        foreach (
            var part in (ReadOnlySpan<SceneObject>)
                [Explosion_1, Explosion_2, Explosion_3, fire1, fire2, building_2, cam]
        )
            part.IsShown = shown;
    }
}
