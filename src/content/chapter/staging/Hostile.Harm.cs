namespace Torvane.Content.Chapter;

// The harm that he means to do: to a building, to a civilian, or with a bomb.
public sealed partial class Hostile
{
    /// <summary>Time for the player to work his bolt and take two careful shots.</summary>
    private const float SecondsToHitARunner = 16;

    /// <summary>What he shoots at until the alarm turns him on the player.</summary>
    public Hostile FiresAt(Vector3 place)
    {
        Mind.lookingDirection = stage.Paths.Mark("Aim", place);
        stage.When(() => Player_Controller.chaosNow, () => Mind.lookingDirection = stage.Sniper);
        return this;
    }

    /// <summary>His shots are for a civilian, who dies at once within arm's reach, and after a while from further off.</summary>
    public Hostile Threatens(Civilian victim)
    {
        var (aim, secondsOfFire) = (Follow(victim), 0f);
        Mind.lookingDirection = aim;
        stage.When(() => !victim.Object.IsActive && !victim.IsDead, () => Mind.lookingDirection = stage.Sniper);
        stage.When(HasHit, victim.Murder);
        return this;

        bool HasHit()
        {
            if (Mind is not { releventState: CharacterStates.Shoot, dead: false, health: > 0 } || stage.IsLastShotFired)
                return false;

            secondsOfFire += Time.Delta;
            var isExecution = victim.IsKneeling && Vector3.Distance(Object.Position, aim.Position) < 3;
            return secondsOfFire > (isExecution ? 0.6f : SecondsToHitARunner);
        }
    }

    /// <summary>His destination is a civilian on the same route, or the place where they have hidden.</summary>
    public Hostile Chases(Civilian quarry)
    {
        Mind.destination = Follow(quarry);
        return this;
    }

    /// <summary>
    /// For missions 4 and 11: he walks a route to a site, works for ten seconds at what the site faces, and runs off.
    /// </summary>
    public Hostile Sabotages(Spot site, IReadOnlyList<Vector3> from, Vector3 thenRunsTo, StoryProp? bomb = null)
    {
        // He stops a metre short of his destination.
        Walks([.. from, site.Ahead(-2), site, thenRunsTo]);
        Mind.destination!.Tag = Tags.SecondDestination;
        Mind.destination = stage.Paths.Mark("Site", site.Ahead(0.6f));
        return Arms(site.Ahead(0.6f), bomb ?? StoryProps.Bomb);
    }

    /// <summary>
    /// Puts a bomb at a spot, which goes off five seconds after he first stands still alive. So he must set out at
    /// once, in a mission whose rule stops him at his destination.
    /// </summary>
    public Hostile Arms(Spot site, StoryProp? bomb = null)
    {
        var crate = stage.Place(bomb ?? StoryProps.BombCrate, site);

        // The rules have a gunman shoot once he has arrived, and this one has the bomb to see to.
        (firing, Mind.muzzleFlash, Mind.lookingDirection) = (Motion.Plant, null, stage.Paths.Mark("Aim", site));
        var glow = crate.AddChild("Glow", Vector3.Up);
        glow.Add(new Light { Colour = Palette.Red, Range = 2.5f });
        glow.Add(new LightBehaviorAuto { LightCurve = new((0, 1.5f), (0.3f, 0), (1, 0)) });
        stage
            .Paths.Mark("Bomb site", site)
            .Add(
                new Mission4
                {
                    character = Mind,
                    crate = crate,
                    explosion = stage.Blast,
                }
            );
        return this;
    }

    /// <summary>A mark that keeps to a civilian, and outlasts them.</summary>
    private SceneObject Follow(Civilian civilian)
    {
        var mark = stage.Paths.Mark("Quarry", civilian.Object.Position);
        mark.Add(
            new Watcher(() => mark.Position = civilian.Object.IsActive ? civilian.Object.Position : mark.Position)
        );
        return mark;
    }
}
