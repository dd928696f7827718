namespace Torvane.Content.Chapter;

// What the player is shown and told when the story runs its course.
public sealed partial class MissionStage
{
    private const float GetawayAcceleration = 1.3f;

    /// <summary>What the failure panel says when the targets have had their way.</summary>
    public string Failure { get; set; } = "A target got away.";

    /// <summary>The enemy, and not the player, has killed a civilian.</summary>
    internal bool HasSeenMurder { get; set; }

    /// <summary>Why a rule has failed the mission.</summary>
    internal string WhyLost => HasLostInnocent ? "You killed an innocent." : Failure;

    /// <summary>An explosion that leaves a fire.</summary>
    internal Template Blast =>
        new(
            "Blast",
            root =>
            {
                Effects.Explosion.Spawn(root);
                Effects.Fire.Spawn(root);
                root.Add(new SoundSource { Clip = Sounds.Explosion, PlaysWhenEnabled = true });
                Witness(root, from: 22);
            }
        );

    private bool HasLostInnocent => !HasSeenMurder && civilians.Exists(static civilian => civilian.IsDead);

    /// <summary>Sets off a blast at a place if this target gets where he is going. It takes him too, if he is there.</summary>
    public void BlowsUp(Vector3 place, Hostile by) =>
        When(
            () => HasSucceeded(by),
            () =>
            {
                Blast.Spawn(place, Quaternion.Identity);
                by.Mind.dead = Vector3.Distance(by.Object.Position, place) < 4;
            }
        );

    /// <summary>A vehicle that waits with its driver, and leaves with the first of these targets to reach it.</summary>
    public Vehicle Getaway(VehicleKind kind, Colour colour, Spot spot, params Hostile[] passengers)
    {
        var vehicle = Park(kind, colour, spot);
        SeatDriver(vehicle);
        When(() => Array.Exists(passengers, HasSucceeded), Leave);
        return vehicle;

        void Leave()
        {
            Array.Find(passengers, HasSucceeded)!.Object.Hide();
            foreach (var door in vehicle.Doors)
                door.Close();

            var (way, left) = (kind == VehicleKind.Helicopter ? Vector3.Up : spot.Forward, Time.Now);
            if (kind == VehicleKind.Helicopter)
                vehicle.Object.Get<MeshView>()!.Shadow = Shadow.None;
            float Travelled() => GetawayAcceleration * MathF.Pow((float)(Time.Now - left), 2) / 2;
            vehicle.Object.Add(new Watcher(() => vehicle.Object.Position = spot + way * Travelled()));
            Witness(vehicle.Object, from: 18);
        }
    }

    /// <summary>Takes the view for a moment, from up the line of fire, so that the player sees why he lost.</summary>
    internal void Witness(SceneObject subject, float from)
    {
        var camera = new SceneObject("End camera", Root);
        camera.Add(ChapterCameras.Cut(fieldOfView: 45));
        camera.Add(new EndCameraHandler());
        camera.Add(
            new Watcher(() =>
            {
                camera.Position = Maths.Approach(subject.Position + Vector3.Up, Perch.Eye, from);
                camera.LookAt(subject.Position + Vector3.Up * 1.5f);
            })
        );
    }

    private bool HasSucceeded(Hostile target) => General.fail && target.HasArrived && !HasLostInnocent;
}
