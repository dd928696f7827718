namespace Torvane.Game;

/// <summary>Keeps a camera at an offset from the bullet, along the world's axes, and turned toward it.</summary>
public sealed class bullet_follow_camera : Component
{
    /// <summary>Unless set, the first object tagged as a bullet.</summary>
    public SceneObject? bullet
    {
        get => field.Live();
        set;
    }

    public float xVal { get; set; }
    public float yVal { get; set; }
    public float zVal { get; set; }

    /// <summary>The next values of the offset as it drifts.</summary>
    private float dummy1;
    private float dummy2;

    /// <summary>Starts the offset drifting round the bullet. Only the tutorial level has such a drift.</summary>
    public void MyFun()
    {
        if (Progress.Level == 0)
            Every(0.02, MyFun1, firstAfter: 0.001);
    }

    protected override void OnStart()
    {
        if (Progress.Level == 0)
            (xVal, yVal, zVal) = (-0.75f, 0.9f, 2.3f);
        (dummy1, dummy2) = (xVal, yVal);
    }

    protected override void OnLateFrame()
    {
        if (bullet is null)
        {
            bullet = Scene.FindTagged(Tags.Bullet);
            return;
        }

        Object.Position = bullet.Position + new Vector3(xVal, yVal, zVal);
        Object.LookAt(bullet.Position);
    }

    private void MyFun1()
    {
        if (bullet?.Get<bullet_follow_action>() is not { flag: true })
            return;

        if (xVal >= -1.17f)
            (xVal, dummy1) = (dummy1, dummy1 - 0.01f);
        if (yVal <= 0.89f)
            (yVal, dummy2) = (dummy2, dummy2 + 0.00125f);
    }
}
