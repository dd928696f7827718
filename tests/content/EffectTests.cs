/*
 * Lets effects and a bursting barrel play out in a bare world with a ground block, then checks
 * what is left in the scene and where it lies. xUnit makes a new instance for each test, so each
 * begins from the constructor's fresh world.
 */
namespace Torvane.Tests.Content;

public sealed class EffectTests : WorldTest
{
    public EffectTests()
    {
        Restart(new WorldSetup { LayerTable = Layers.Table });
        // Centred 1 m down and 2 m thick, so its top is at height 0, from which the tests measure.
        new SceneObject("Ground").Add(HullCollider.Block(Vector3.Down, new(200, 2, 200)));
    }

    [Fact]
    public void AHitLeavesNothingBehindButItsStain()
    {
        Template[] effects =
        [
            Effects.MuzzleFlash,
            Effects.DistantFlash,
            Effects.Tracer,
            Effects.SpentCase,
            Effects.Sparks,
            Effects.Blood,
            Effects.Explosion,
        ];
        foreach (var effect in effects)
            effect.Spawn(Vector3.Up, Quaternion.FromAngles(10, 0, 0));

        Pass(8);

        // Names are compared in order and number, so one leftover object fails the test.
        Assert.Equal(["Ground", "Blood stain(Clone)"], Scene.Objects.Select(item => item.Name));
    }

    [Fact]
    public void ACaseThrownWithAViolentTwistLandsNearby()
    {
        var spent = Effects.SpentCase.Spawn(Vector3.Up * 1.5f, Quaternion.Identity);
        spent.Get<Body>()!.AddForce(Vector3.Right * 2);
        spent.Get<Body>()!.AddTorque(new(3000, 2000, 1000));

        Pass(4);

        Assert.InRange(spent.Position.Y, 0, 0.05f);
        Assert.InRange(spent.Position.Length(), 0.3f, 3);
    }

    [Fact]
    public void ABurstBarrelScattersItsPiecesOverTheGround()
    {
        var barrel = Barrels.Explosive(default);
        Step();

        barrel.Get<BreakableBarrel>()!.Crush();
        Pass(6);

        var pieces = Scene.All<Body>().ConvertAll(body => body.Object.Position);
        Assert.True(pieces.Count(piece => piece.Length() > 2) >= 6);
        Assert.All(pieces, piece => Assert.InRange(piece.Y, 0, 0.5f));
    }
}
