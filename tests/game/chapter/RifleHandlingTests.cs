using Torvane.Content.Chapter;

namespace Torvane.Tests.Game;

/// <summary>
/// The weapon screen's stability and reload bars are the maker's figures: whichever rifle is equipped, a mission holds
/// its scope and times its reload alike.
/// </summary>
public sealed class RifleHandlingTests : MissionTest
{
    /// <summary>On either path, every rifle of the screen holds still in the scope and is ready again as soon.</summary>
    [Theory]
    [InlineData(ShootingPath.ScopeSniper)]
    [InlineData(ShootingPath.WeaponScript)]
    public void Every_rifle_holds_still_in_the_scope_and_reloads_as_long_whatever_its_bars(ShootingPath path)
    {
        var held = ChapterRifle
            .All.Select(
                (card, i) =>
                {
                    Begin(9, path, saved: store => store.SetInt(SavedKeys.InGameSniper, i + 1));
                    return (card.Name, Wander: Wander(), Reload: Reload(path));
                }
            )
            .ToList();

        var first = held[0];
        foreach (var rifle in held)
        {
            Assert.True(rifle.Wander < 0.01f, $"The {rifle.Name} wanders {rifle.Wander} degrees.");
            Assert.True(
                MathF.Abs(rifle.Reload - first.Reload) < 1.5f / Clock.FramesPerSecond,
                $"The {rifle.Name} is ready in {rifle.Reload} s, the {first.Name} in {first.Reload} s."
            );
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
            widest = Math.Max(widest, Maths.Angle(start, Camera.Main.Object.Forward));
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
