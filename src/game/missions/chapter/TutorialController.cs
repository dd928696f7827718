namespace Torvane.Game;

/// <summary>Leads the player of mission 1 through finding, zooming and firing, as the weapon script reports each.</summary>
public sealed class TutorialController : Component
{
    /// <summary>The step that is awaited.</summary>
    public static bool getEnemy,
        getAim,
        getFire;

    /// <summary>The step has just been done.</summary>
    public static bool enemyDetected,
        aimDetected,
        fireDetected;

    public required SceneObject mainTutorial;

    // The prompts, in their order.
    public required SceneObject aimEnemy;
    public required SceneObject zoomGun;
    public required SceneObject targeted;
    public required SceneObject fireGun;

    public required SceneObject handanim;
    public required SceneObject touchRegion;
    public required SceneObject fireB;
    public required SceneObject zoomB;

    private int levelNumber;

    protected override void OnStart()
    {
        levelNumber = MissionCatalogue.Current;

        // A tutorial that was left half-way must not leave its steps awaited.
        getAim = getFire = enemyDetected = aimDetected = fireDetected = false;
        getEnemy = levelNumber == 1;
        fireB.IsShown = zoomB.IsShown = !getEnemy;
        if (!getEnemy)
            return;

        mainTutorial.Show();
        aimEnemy.Show();
        After(3, handanim.Hide);
    }

    protected override void OnFrame()
    {
        if (levelNumber != 1)
            return;

        if (enemyDetected)
        {
            (enemyDetected, getEnemy, getAim) = (false, false, true);
            touchRegion.IsShown = aimEnemy.IsShown = false;
            zoomGun.IsShown = zoomB.IsShown = true;
        }

        if (aimDetected)
        {
            aimDetected = getAim = false;
            zoomB.IsShown = zoomGun.IsShown = false;
            targeted.IsShown = touchRegion.IsShown = true;
            After(0.5, AskForShot);
        }

        if (fireDetected)
        {
            fireDetected = getFire = false;
            fireGun.IsShown = mainTutorial.IsShown = false;
        }
    }

    private void AskForShot()
    {
        targeted.Hide();
        fireGun.IsShown = fireB.IsShown = getFire = true;
    }
}
