using Torvane.Content.Chapter;

namespace Torvane.Tests.Game;

/// <summary>The weapon screen's stability and reload bars, against what the equipped rifle does in a mission.</summary>
public sealed class RifleHandlingTests : MissionTest
{
    /// <summary>
    /// In the screen's order, on either path: the fuller the stability bar, the less the scope wanders, and the fuller
    /// the reload bar, the sooner the rifle is ready again.
    /// </summary>
    [Theory]
    [InlineData(ShootingPath.ScopeSniper)]
    [InlineData(ShootingPath.WeaponScript)]
    public void The_equipped_rifle_sways_and_reloads_as_its_bars_say(ShootingPath path)
    {
        var held = ChapterRifle
            .All.Select(
                (card, i) =>
                {
                    Begin(9, path, saved: store => store.SetInt(SavedKeys.InGameSniper, i + 1));
                    return (card.Name, card.Stability, card.ReloadTime, Wander: Wander(), Reload: Reload(path));
                }
            )
            .ToList();

        foreach (var rifle in held)
        {
            Assert.True(rifle.Wander > 0.02f, $"The {rifle.Name} does not sway.");
            foreach (var other in held)
            {
                if (other.Stability < rifle.Stability)
                    Assert.True(rifle.Wander < other.Wander, $"The {rifle.Name} sways no less than the {other.Name}.");
                if (other.ReloadTime < rifle.ReloadTime)
                    Assert.True(
                        rifle.Reload < other.Reload,
                        $"The {rifle.Name} reloads no sooner than the {other.Name}."
                    );
            }
        }
    }

    /// <summary>Degrees that the view wanders through the scope in eight seconds, held still.</summary>
    private float Wander()
    {
        Player.Strike(Key.MouseRight);
        Player.Wait(1);
        var (start, widest) = (Camera.Main!.Object.Forward, 0f);
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
        {
            Player.Step();
            var turned = MathF.Acos(Math.Clamp(Vector3.Dot(start, Camera.Main.Object.Forward), -1, 1));
            widest = Math.Max(widest, turned * Maths.ToDegrees);
        }

        return widest;
    }

    /// <summary>Seconds from a shot at the ground until the rifle can fire again, or from the reload key to a full clip.</summary>
    private float Reload(ShootingPath path)
    {
        AimAt(Square.Fountain.Position + Vector3.Forward * 2);
        Player.Strike(Key.MouseLeft);
        if (path == ShootingPath.ScopeSniper)
        {
            var sniper = Scene.Find<Player_Controller>()!;
            Player.WaitUntil(() => !sniper.ready, seconds: 2);
            return SecondsUntil(() => sniper.ready);
        }

        var sights = Scene.Find<WeaponSights>()!;
        Player.Wait(1.5);
        Player.Tap(Key.R);
        Assert.True(sights.IsReloading);
        return SecondsUntil(() => !sights.IsReloading);
    }
}
