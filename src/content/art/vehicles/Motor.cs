namespace Torvane.Content;

/// <summary>A vehicle's sound. It is silent at rest, and swells and rises with the speed at which it really moves.</summary>
internal sealed class Motor(SoundSource sound) : Component
{
    private const float TownSpeed = 8;

    /// <summary>No two engines run at quite one pitch, so that a street of them does not hiss as one.</summary>
    private readonly float tone = DecorChance.Range(0.88f, 1.12f);

    private Vector3 before;
    private float effort;

    /// <summary>Gives a vehicle its engine, and its siren or its rotor if it has one.</summary>
    public static void Fit(Vehicle vehicle, VehicleKind kind)
    {
        if (kind == VehicleKind.Helicopter)
        {
            var (blades, rotor) = (Loop(Sounds.Rotor, range: 70), vehicle.Rotors[0]);
            vehicle.Object.Add(new Watcher(() => blades.Volume = rotor.IsRunning && rotor.Speed != 0 ? 1 : 0));
            return;
        }

        var engine = Loop(kind == VehicleKind.Motorbike ? Sounds.BikeEngine : Sounds.Engine, range: 14);
        vehicle.Object.Add(new Motor(engine));
        if (kind == VehicleKind.PoliceCar)
        {
            var siren = Loop(Sounds.Siren, range: 30);
            vehicle.Object.Add(new Watcher(() => siren.Volume = engine.Volume));
        }

        SoundSource Loop(SoundClip clip, float range) =>
            vehicle.Object.Add(
                new SoundSource
                {
                    Clip = clip,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = 0,
                    Range = range,
                }
            );
    }

    protected override void OnStart() => before = Object.Position;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0)
            return;

        var speed = Vector3.Distance(before, Object.Position) / Time.Delta;
        effort = Maths.Approach(effort, Math.Min(2, speed / TownSpeed), 2 * Time.Delta);
        (before, sound.Volume, sound.Pitch) = (Object.Position, effort * 3, tone * (0.7f + 0.35f * effort));
    }
}
