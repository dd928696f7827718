/*
 * Checks particles and trails by running the world for a set time and comparing counts and
 * positions with what can be worked out by hand. An emitter gives off particles through Play,
 * until Stop or the end of its duration, or at once through Emit.
 */
namespace Torvane.Tests.Engine;

public sealed class ParticleTests : WorldTest
{
    /// <summary>
    /// The turn of 90 degrees sends particles along X, where the burst test measures them.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("Emitter") { Angles = new(0, 90, 0) }.Add(new ParticleEmitter { Style = style });

    [Fact]
    public void ABurstFliesAlongTheEmitterFallsAndDiesOnScaledTime()
    {
        var emitter = Emitter(
            new()
            {
                Burst = 5,
                Speed = 4,
                Spread = 0,
                Gravity = 10,
            }
        );
        emitter.Play();
        Time.Scale = 0.5f;

        // One second at half scale is 0.5 for the particles: 4 * 0.5 = 2 along, and 10 * 0.5 * 0.5
        // / 2 = 1.25 down.
        Pass(1);
        Assert.Equal(5, emitter.Particles.Length);
        Assert.Equal(2, emitter.Particles[0].Position.X, 0.01);
        Assert.Equal(-1.25, emitter.Particles[0].Position.Y, 0.05);

        Pass(1.1);
        Assert.Equal(0, emitter.Particles.Length);
    }

    /// <summary>
    /// At 21.5 a second, half a second gives 10.75 and a whole one 21.5, and only whole particles
    /// are born. With a life of 9 none dies before the count.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 64, 10)]
    [InlineData(float.PositiveInfinity, 64, 21)]
    [InlineData(float.PositiveInfinity, 8, 8)]
    public void AStreamKeepsToItsRateDurationAndCapacityUntilStopped(float duration, int capacity, int born)
    {
        var emitter = Emitter(
            new()
            {
                Rate = 21.5f,
                Life = 9,
                Duration = duration,
                Capacity = capacity,
            }
        );
        emitter.Play();
        Pass(1);
        emitter.Stop();
        Pass(1);

        Assert.Equal(born, emitter.Particles.Length);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        // A speed between 1 and 2 makes the emitter draw random numbers, yet Chance must still
        // give the first number of its seed.
        Emitter(new() { Speed = new(1, 2) }).Emit(10);

        Assert.Equal(new Dice(1).Next(), Chance.Next());
    }

    [Fact]
    public void ATrailReachesBackAsFarAsItsObjectWentInItsLife()
    {
        var trail = new SceneObject("Bullet").Add(new Trail { Life = 0.5f });
        for (var frame = 0; frame < 100; frame++)
        {
            trail.Object.Position += Vector3.Forward;
            Step();
        }

        // At 60 frames a second a life of 0.5 is 30 frames of one unit each, so the oldest point
        // lies about 30 behind 100.
        Assert.InRange(trail.Points[0].Position.Z, 69, 70);
    }
}
