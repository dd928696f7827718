namespace Torvane.Content;

// How the campaign casts the people and cars that have no part in the story.
public sealed partial class Stage
{
    protected override IEnumerable<(Vector3 Position, bool IsTarget)> Placed =>
        roles.Select(role => (role.Object.Position, role.IsTarget));

    /// <summary>People who wander at random within a radius of a spot.</summary>
    public void Wanderers(Spot around, float radius, int count)
    {
        foreach (var spot in around.Ring(count, radius / 2))
        {
            var wanderer = Bystander().At(spot);
            var urge = wanderer.Object.Add(new Characters_AI { wanderRadius = radius });
            When(() => wanderer.Mind.run, () => urge.Enabled = false);
        }
    }

    /// <summary>A vehicle of the story, which obeys the level's orders and waits through the briefing.</summary>
    public Behaviour_AI Drives(Vehicle vehicle, IReadOnlyList<Vector3> route, float speed = Behaviour_AI.VehicleSpeed)
    {
        var mind = Drive(vehicle, route);
        vehicle.Object.Add(new Cues()).At(0, () => mind.agent?.Speed = speed);
        Rules.humans.Add(vehicle.Object);
        Rules.all_humans.Add(mind);
        Rules.enemy_vehicle.Add(mind);
        return mind;
    }

    /// <summary>A police car, with an officer at each of its front doors who covers a point.</summary>
    public void Police(Spot spot, Vector3 covering)
    {
        Park(VehicleKind.PoliceCar, Palette.Navy, spot);
        foreach (var side in (int[])[-1, 1])
            Innocent(Outfit.Police.OnWearer(roles.Count))
                .At(spot.Step(side * 1.6f, 0.6f).Toward(covering))
                .Doing(Activity.Aim)
                .Mind.can_getscared = false;
    }

    /// <summary>Lets a script swing a vehicle's door.</summary>
    public static RotationTween Swing(VehicleDoor door) =>
        door.Object.Add(new RotationTween(default, new(0, door.OpenYaw, 0)) { Seconds = 0.6f, Enabled = false });

    protected override Role Bystander(Spot spot, Activity doing) => Bystander().At(spot).Doing(doing);

    protected override void Stroller(IReadOnlyList<Vector3> loop) => Bystander().Walks(loop);

    protected override void SeatDriver(Vehicle car) =>
        Enrol(new SceneObject("Driver", car.Object) { Tag = Tags.Innocent }, Crowd.Next(), null).SitsIn(car);

    private Role Bystander()
    {
        var role = Enrol(new SceneObject("Bystander", Root) { Tag = Tags.Innocent }, Crowd.Next(), null).FleesTo();

        // Whoever the level's own reaction has not moved takes fright by himself, each in his own time.
        var reaction = 0.4 + roles.Count % 7 * 0.15;
        When(() => Gun.instance is { bullets_fired: > 0 } && Gun.Active, () => cues.After(reaction, Scatter));
        return role;

        void Scatter()
        {
            if (role.IsAlive && Gun.Active && !role.Mind.anim!.GetBool(AnimatorParameters.Nervous))
                role.Mind.run_fun();
        }
    }
}
