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

    /// <summary>Someone who dashes about at random, in fits and starts, wherever the walls let him.</summary>
    public void Stray(Outfit outfit, Spot start)
    {
        var stray = Enrol(new SceneObject("Stray", Root) { Tag = Tags.Innocent }, outfit, null).At(start);
        stray.Mind.agent!.Enabled = false;
        stray.Object.Add(new Walker());
        stray.Object.Add(new Enemy_1());
    }

    /// <summary>Someone who was dead before the level began.</summary>
    public void Corpse(Outfit outfit, Spot spot)
    {
        var body = Mark("Corpse", spot, Root);
        Person.Dress(body, outfit).Animate();
        body.Add(new onAnimatoionOnStartOfAnimator { NameOfAnim = AnimatorParameters.Die });
        Effects.BloodStain.Spawn(spot, spot.Rotation);
    }

    /// <summary>A dog with a bag in its jaws, which follows a route when a script lets it. Its bark is on its model.</summary>
    public Dog DogWithBag(Spot start, params IReadOnlyList<Vector3> route)
    {
        var root = Mark("Dog", start, Characters);
        root.Tag = Tags.Innocent;
        var dog = Dog.Dress(root, carryingBag: true);
        dog.AddHitShapes();
        dog.Model.Add(
            new SoundSource
            {
                Clip = Sounds.Barking,
                Loops = true,
                PlaysWhenEnabled = true,
                Enabled = false,
            }
        );
        root.Add(new HitReceiver { Effects = Effects.OnFlesh });
        root.Add(new DamageManager { deadbody = [dog.DeadBody()] });
        root.Add(new Navigator());
        Rules.humans.Add(root);
        Rules.all_humans.Add(root.Add(new Behaviour_AI { anim = dog.Animate(), points = Points(route) }));
        return dog;
    }

    /// <summary>A vehicle that laps a road on sprung wheels, at so many kilometres an hour. Give it the lane to itself.</summary>
    public void Patrol(VehicleKind kind, Colour colour, Road road, Spot start, float speed)
    {
        var car = Park(kind, colour, start).Object;
        var lap = Marks.AddChild("Lap");
        foreach (var point in road.Loop)
            Mark("Point", new(point), lap);
        car.Add(new Body { Mass = 1500, CentreOfMass = new(0, 0.4f, 0) });

        // The model's tyres only show: the springs carry the weight.
        foreach (var tyre in car.Child("Tyres")!.AllBelow<Collider>())
            tyre.Enabled = false;
        car.Add(
            new AiCarNew
            {
                pathGroup = lap,
                currentPathObj = road.Loop.ToList().FindIndex(point => Vector3.Dot(point - start, start.Forward) > 0),
                wheelFL = Hub(-1, 1),
                wheelFR = Hub(1, 1),
                wheelRL = Hub(-1, -1),
                wheelRR = Hub(1, -1),
                maxSteer = 50,
                distFromPath = 4,
                maxTorque = 500,
                topSpeed = speed,
            }
        );
        Person.Dress(car.Child("Seat")!.AddChild("Driver"), Outfit.Fatigues(colour)).Animate(Activity.Drive);

        Wheel Hub(int side, int end) => car.AddChild("Hub", new(side * 0.85f, 0.35f, end * 1.5f)).Add(new Wheel());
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
            if (role.IsAlive && Gun.Active && !role.Mind.anim!.GetFlag(AnimatorParameters.Nervous))
                role.Mind.run_fun();
        }
    }
}
