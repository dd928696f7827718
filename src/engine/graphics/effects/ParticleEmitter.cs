/*
 * Keeps a fixed pool of particles whose live entries fill the front of one array. Playing emits a
 * burst and then births at a steady rate; each late frame ages and moves the living before adding
 * the newborn. Drawing only reads this state, so several cameras can draw the same frame. Births
 * stop at the end of the duration, but ageing goes on until the last particle dies.
 */
namespace Torvane.Engine;

/// <summary>One live speck. Its position is in the world, or in the emitter's space when its style is carried.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Life, float Age = 0);

/// <summary>Throws particles along its object's z axis, on scaled time. Hiding or disabling it clears them.</summary>
public sealed class ParticleEmitter : SoftView
{
    private const float CatchUpStep = 0.1f;

    private Particle[] particles = [];
    private int count;
    private float played;
    /// <summary>
    /// The fraction of a birth carried over to the next step, so that low rates still add up at
    /// high frame rates.
    /// </summary>
    private float owed;

    public required ParticleStyle Style { get; init; }

    /// <summary>Plays whenever it is enabled or shown.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Multiplies the colours of every particle.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>It is giving birth at its style's rate.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Emits the style's burst, and begins its rate anew.</summary>
    public void Play()
    {
        (IsPlaying, played, owed) = (Style.Rate > 0, 0, 0);
        Emit(Style.Burst);
        // One longest lifetime is enough to reach a steady state, since anything born earlier
        // would be dead. These steps also use up the style's duration.
        for (var left = Style.StartsFull ? Style.Life.Most : 0; left > 0; left -= CatchUpStep)
            Advance(CatchUpStep);
    }

    /// <summary>Ends the births. Particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Emits so many at once, playing or not.</summary>
    public void Emit(int number)
    {
        if (particles.Length == 0)
            particles = new Particle[Style.Capacity];
        for (; number > 0 && count < particles.Length; number--)
            particles[count++] = Born();
    }

    public override void Draw(SoftShapes shapes)
    {
        if (count == 0)
            return;

        var finish = new SoftFinish(Style.Glows, Style.Hardness);
        var tint = Style.Lit ? Tint * Daylight() : Tint;
        foreach (var particle in Particles)
        {
            var progress = particle.Age / particle.Life;
            var (position, velocity) = Style.Carried
                ? (Object.Position + Object.Rotation * particle.Position, Object.Rotation * particle.Velocity)
                : (particle.Position, particle.Velocity);
            // The pixel floor comes before growth, so a curve that falls to 0 still shrinks a
            // distant particle away.
            var size = Math.Max(particle.Size, Style.LeastPixels * shapes.PixelAt(position));
            var radius = size * Style.Growth.At(progress) / 2;
            // The stretch goes both ways, hence the half: at speed 10 and a streak of 0.05 it is
            // 0.25 each way, 0.5 in all.
            shapes.Streak(position, velocity * Style.Streak / 2, radius, Style.ColourAt(progress) * tint, finish);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    /// <summary>
    /// The array is kept for the next play; a count of 0 is enough to empty it.
    /// </summary>
    protected override void OnDisable() => (IsPlaying, count) = (false, 0);

    protected override void OnLateFrame() => Advance(Time.Delta);

    private void Advance(float seconds)
    {
        Age(seconds);
        if (!IsPlaying)
            return;

        // The last step counts only the time left: with 0.05 seconds to go, a step of 0.1 at rate
        // 100 owes 5 births, not 10.
        owed += Style.Rate * Math.Min(seconds, Style.Duration - played);
        played += seconds;
        IsPlaying = played < Style.Duration;
        Emit((int)owed);
        // Keeps the fraction alone, so births dropped for lack of room are not made up later.
        owed %= 1;
    }

    private static Colour Daylight() =>
        Scene.Find<Atmosphere>()?.Daylight is { } day ? day.SkyLight.Mix(day.Sun, 0.5f).Shade(1.2f) : Colour.White;

    /// <summary>
    /// Survivors are packed forward in place. This keeps them in order of birth, which is also the
    /// order of drawing.
    /// </summary>
    private void Age(float seconds)
    {
        var kept = 0;
        // An exponential makes drag independent of the frame rate: two half steps slow a particle
        // as much as one whole step.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        var fall = Vector3.Down * Style.Gravity * seconds;
        // Carried velocities are in the emitter's space, so the world's downward pull is turned
        // into it.
        if (Style.Carried)
            fall = Quaternion.Conjugate(Object.Rotation) * fall;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        count = kept;
    }

    private Particle Born()
    {
        var dice = DecorChance;
        // An even roll of the cosine covers the cone evenly by area. A spread of 60 gives 0.5 to
        // 1, and 180 gives -1 to 1, every direction.
        var ahead = dice.Range(MathF.Cos(Style.Spread * Maths.ToRadians), 1);
        var (sin, cos) = float.SinCosPi(dice.Range(0, 2));
        var aside = MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        var velocity = new Vector3(aside * cos, aside * sin, ahead) * Style.Speed.Draw(dice);
        var position = dice.InSphere() * Style.Radius;
        // Particles left behind enter world space once, at birth, so later moves of the object do
        // not drag them. The offset needs no turning, as a ball looks the same from all sides.
        if (!Style.Carried)
            (position, velocity) = (Object.Position + position, Object.Rotation * velocity);
        return new(position, velocity, Style.Size.Draw(dice), Style.Life.Draw(dice));
    }
}
