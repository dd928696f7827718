namespace Torvane.Game;

/// <summary>Alerts a soldier when a bullet enters its object's trigger volume.</summary>
public abstract class BulletAlarm : Component
{
    protected abstract Enemy? Soldier { get; }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.Bullet)
            Soldier?.AlertEnemy();
    }
}

/// <summary>An alarm volume that may lie anywhere.</summary>
public sealed class bullet_hit_alert : BulletAlarm
{
    public required SceneObject enemy;

    protected override Enemy? Soldier => enemy.Get<Enemy>();
}

/// <summary>The eyes and ears of the soldier whose object it is on or below. It looks along its own z axis.</summary>
public abstract class SoldierSensor : BulletAlarm
{
    private static readonly LayerSet Visible = LayerSet.Of(Layers.Scenery, Layers.Actors, Layers.Player);

    public int distance = 100;

    protected override Enemy? Soldier => Object.GetAbove<Enemy>();

    protected bool Sees(string tag) =>
        Physics.Raycast(new(Object.Position, Object.Forward), distance, Visible, ignoring: Soldier?.Object)?.Object.Tag
        == tag;
}

/// <summary>Alerts its soldier, who then fires, in every frame in which it sees the player.</summary>
public sealed class DetectAndAlert : SoldierSensor
{
    protected override void OnFrame()
    {
        if (Sees(Tags.Player))
            Soldier?.AlertEnemy();
    }
}

/// <summary>Alerts its soldier at the first sight of the terrorist, and is then gone.</summary>
public sealed class DetectAndAlert1 : SoldierSensor
{
    protected override void OnFrame()
    {
        if (!Sees(Tags.Terrorist))
            return;

        Soldier?.AlertEnemy();
        Object.Remove();
    }
}
