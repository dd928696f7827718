namespace Torvane.Game;

/// <summary>Pulls the bullet's camera away, faster and faster, once the last target has died by the level's rules.</summary>
public sealed class AfterDeadSetCameraOnEnemy : Component
{
    /// <summary>How far the camera moves at a step, along each of the world's axes.</summary>
    public float DummyX { get; set; }
    public float DummyY { get; set; }
    public float DummyZ { get; set; }

    /// <summary>The pull-back has not started.</summary>
    private bool DeadFlag = true;

    /// <summary>Where the pull-back has brought the camera.</summary>
    private Vector3 temp;

    protected override void OnFrame()
    {
        if (!DeadFlag || Gun.Var1 != ShotOutcome.LastTarget || EnemyCounter.instance is not { TotalEnemies: 0 })
            return;

        Get<bullet_follow_camera>()?.Enabled = false;
        DeadFlag = false;
        temp = Object.Position;
        PullBack();
        Every(0.1, PullBack, firstAfter: 0.1);
    }

    private void PullBack()
    {
        DummyX = Quicken(ref temp.X, DummyX, by: 0.1f, bound: -3);
        DummyY = Quicken(ref temp.Y, DummyY, by: 0.075f, bound: -2);
        DummyZ = Quicken(ref temp.Z, DummyZ, by: 0.75f, bound: -6);
        Object.Position = temp;
    }

    /// <summary>Lengthens an axis's step and takes it. An axis whose step has passed its bound stands still.</summary>
    private static float Quicken(ref float position, float step, float by, float bound)
    {
        if (step >= bound)
            step -= by;
        if (step >= bound)
            position += step;
        return step;
    }
}
