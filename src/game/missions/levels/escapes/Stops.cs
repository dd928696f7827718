namespace Torvane.Game;

/// <summary>On a boss: he stops in hiding at his first point, and gives himself up at his second.</summary>
public sealed class StopBoss : Component
{
    /// <summary>The level in which he must be shot before he hides.</summary>
    private const int BeforeHeHides = 46;

    protected override void OnTrigger(Collider other)
    {
        switch (other.Name)
        {
            case Names.StopBossPoint:
                if (Progress.Level == BeforeHeHides)
                    Gun.instance?.failed_by_any_mean();
                if (Get<Animator>() is not null)
                    StopAt(other);
                break;
            case Names.StopBossPoint1:
                Object.Tag = Tags.Criminal;
                Object.Face(Scene.FindTagged(Tags.PlayerCube));
                StopAt(other);
                Get<Animator>()?.SetFlag(AnimatorParameters.HandsUp, true);
                break;
        }
    }

    private void StopAt(Collider point)
    {
        Get<Behaviour_AI>()?.StopWalking();
        point.Enabled = false;
    }
}

/// <summary>On a man who stops to talk at the stop cube.</summary>
public sealed class StopManForLevel26 : Component
{
    /// <summary>He has not stopped yet.</summary>
    public bool flag { get; private set; } = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Name != Names.StopCube)
            return;

        other.Enabled = flag = false;
        Get<Behaviour_AI>()?.StopWalking();
        Get<Animator>()?.SetFlag(AnimatorParameters.Talking, true);
    }
}
