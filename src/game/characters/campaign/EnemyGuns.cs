namespace Torvane.Game;

/// <summary>How a level's enemies turn on the player, with the numbered guns that the level gives them.</summary>
public static class EnemyGuns
{
    public const int Count = 3;

    /// <summary>Turns a character toward something, on the spot. He stays upright however high it stands.</summary>
    public static void Face(this SceneObject character, SceneObject? other)
    {
        if (other is not null)
            character.LookAt(other.Position with { Y = character.Position.Y });
    }

    public static void AimAtPlayer(SceneObject shooter) =>
        OpenFire(shooter, Scene.FindTagged(Tags.PlayerCube), AnimatorParameters.Shoot);

    /// <summary>Turns a shooter on something in a firing pose, and changes the gun that he carries for the one he fires.</summary>
    public static void OpenFire(
        SceneObject shooter,
        SceneObject? at,
        string pose,
        SceneObject? carried = null,
        SceneObject? fired = null
    )
    {
        shooter.Face(at);
        shooter.Get<Animator>()?.SetFlag(pose, true);
        carried?.Hide();
        fired?.Show();
    }

    /// <summary>Moves a gun to its aiming pose and returns it, or null when the level has no such gun.</summary>
    public static SceneObject? Raise(int number)
    {
        var gun = Scene.Find(Names.NumberedEnemyGun(number));
        if (Scene.Find(Names.GunPos(number)) is { } pose)
            gun?.PlaceAt(pose);
        return gun;
    }

    /// <summary>Shows or hides the muzzle flash of every numbered gun.</summary>
    public static void Flash(bool shown)
    {
        for (var number = 1; number <= Count; number++)
            Scene.Find(Names.NumberedEnemyGun(number))?.Child(0)?.IsShown = shown;
    }
}
