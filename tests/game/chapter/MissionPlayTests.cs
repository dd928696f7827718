/*
 * Checks chapter missions while they are played: the opening panel, pause and settings, mouse
 * look, the equipped rifle, the guided first mission and the last bullet's camera. Tests of the
 * opening panel stop at Enter, while most others use Begin, which goes on into play. They act
 * through keys, clicks and mouse moves, then read shared state such as Time, Audio, Input and the
 * store. Saved values go in through the saved callback, because it runs before the scene is
 * launched.
 */
using Torvane.Content.Chapter;

namespace Torvane.Tests.Game;

public sealed class MissionPlayTests : MissionTest
{
    [Fact]
    public void The_story_waits_behind_the_mission_panel_and_the_markers_wait_for_play()
    {
        Enter(9, story: stage => stage.Suspect(Outfit.Soldier).Walks(Square.WestMeeting, Square.Fountain));
        Player.Wait(60);
        Assert.True(Player.Sees("SUSPICION") && Player.Sees("Kill The Rouge Agent"));
        // After a minute behind the panel he is about 2 units into his walk, so the story has been
        // held near its start rather than played through.
        Assert.Equal(2, Vector3.Distance(Square.WestMeeting, Targets[0].Object.Position), 0.1f);
        Assert.False(Targets[0].thisArrowManager!.Enabled || Input.PointerCaptured);

        ChapterFlow.Begin(Player);
        Player.Step(3);
        Assert.True(Targets[0].thisArrowManager!.Enabled && Input.PointerCaptured);
    }

    [Theory]
    [InlineData("RESUME")]
    [InlineData("RESTART")]
    [InlineData("MAIN MENU")]
    public void Every_way_out_of_the_pause_brings_back_the_players_volume(string button)
    {
        // A volume of 0.4 tells a true restore from one that merely turns the sound fully up.
        Begin(3, saved: store => store.SetFloat(SavedKeys.Volume, 0.4f));
        Player.Tap(Key.Escape);
        Assert.Equal((0, 0, false), (Audio.Volume, Time.Scale, Input.PointerCaptured));
        Player.Click(button);
        // Ads are closed before the sound is read, so the check covers the state that the player
        // is left with.
        Player.CloseAds();
        Assert.Equal((0.4f, false), (Audio.Volume, Audio.Paused));
    }

    [Fact]
    public void Leaving_a_lost_mission_does_not_leave_the_game_silent()
    {
        Begin(3);
        // The flag loses the mission without any shooting, and the panel it brings holds the Home
        // button.
        General.fail = true;
        Player.Click("Home");
        Player.CloseAds();
        Player.WaitForScene(SceneNames.Splash);
        Assert.False(Audio.Paused);
    }

    [Fact]
    public void Settings_hold_once_play_goes_on_and_the_markers_come_back()
    {
        // One press of "Louder" takes the saved 0.4 to the 0.5 expected at the end.
        Begin(3, saved: store => store.SetFloat(SavedKeys.Volume, 0.4f));
        Player.Tap(Key.Escape);
        Player.Click("SETTINGS");
        Player.Click("Louder");
        Player.Click("LOW");
        // Escape goes back one level at a time: the first press leaves the settings for the pause,
        // with time still stopped and markers off, and the second returns to play.
        Player.Tap(Key.Escape);
        Assert.True(Player.Sees("PAUSED") && Time.Scale == 0 && !Targets[0].thisArrowManager!.Enabled);

        Player.Tap(Key.Escape);
        Assert.Equal((0.5f, Quality.Low, 1), (Audio.Volume, Display.Quality, Store.GetInt(SavedKeys.Quality)));
        Assert.True(Time.Scale == 1 && Targets[0].thisArrowManager!.Enabled && Input.PointerCaptured);
    }

    /// <summary>
    /// The turn is proportional to the sensitivity: 100 units of mouse at 5 give 9.5 degrees, and
    /// at 2.5 they give half, 4.75. Both rigs share the same figure.
    /// </summary>
    [Theory]
    [InlineData(ShootingPath.ScopeSniper, 5, 9.5f)]
    [InlineData(ShootingPath.WeaponScript, 5, 9.5f)]
    [InlineData(ShootingPath.WeaponScript, 2.5f, 4.75f)]
    public void Both_rigs_turn_alike_at_the_saved_sensitivity(ShootingPath path, float sensitivity, float degrees)
    {
        Begin(9, path, saved: store => store.SetFloat(SavedKeys.Sensitivity, sensitivity));
        var before = Camera.Main!.Object.Angles.Y;
        Player.MoveMouse(new(100, 0));
        Player.Step();
        Assert.Equal(degrees, Maths.TurnBetween(before, Camera.Main.Object.Angles.Y), 0.05f);
    }

    /// <summary>
    /// Rifle 9 is valid and stays. Both 0 and 10 lie outside the usable numbers, so a rifle from 1
    /// to 4 is dealt instead.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 9)]
    [InlineData(0, 1, 4)]
    [InlineData(10, 1, 4)]
    public void An_equipped_rifle_is_kept_and_one_is_dealt_only_when_there_is_none(int saved, int least, int most)
    {
        Begin(
            9,
            saved: store =>
            {
                store.SetInt(SavedKeys.InGameSniper, saved);
                store.SetInt(SavedKeys.InGameScope, 6);
            }
        );
        // The number is read back from the store because a dealt rifle is saved there and may be
        // any of four.
        var number = Store.GetInt(SavedKeys.InGameSniper);
        Assert.InRange(number, least, most);
        // Rifle numbers start at 1 and the list at 0, so rifle 9 is entry 8. The scope number is
        // used as it stands, both in the object's name and as the reticle's index.
        Assert.NotNull(Scene.Find($"{Rifles.Chapter[number - 1].Name}/Scope/Scope 6"));
        Assert.Same(Sights.Reticles[6], Scene.Find<ScopeController>()!.gpScope.Sprite);
    }

    [Fact]
    public void The_first_mission_opens_its_controls_one_by_one()
    {
        Begin(1, ShootingPath.WeaponScript);
        var (rifle, sights) = (Scene.Find<WeaponBehavior>()!, Scene.Find<WeaponSights>()!);
        // Both buttons are tried before their step has come, and neither may zoom or fire.
        Player.Wait(1);
        Player.Tap(Key.MouseRight);
        Player.Tap(Key.MouseLeft);
        Assert.True(Player.Sees("Move the mouse") && !sights.IsZoomed && !rifle.shooting);

        // Near him will do, and leaves the shot to miss.
        var eye = Camera.Main!.Object;
        // The angle to the target is overshot by 0.8 degrees, then divided by the look pad's rate
        // to turn degrees into mouse units.
        var turn = Maths.TurnBetween(eye.Angles.Y, (Targets[0].Object.Position - eye.Position).Yaw) + 0.8f;
        Player.MoveMouse(new(turn / Scene.Find<LookPad>()!.Rate, 0));
        Player.WaitUntil(() => Player.Sees("Right-click"), seconds: 1);
        Player.Tap(Key.MouseRight);
        Player.WaitUntil(() => Player.Sees("Left-click"), seconds: 2);
        Player.Step();
        Player.Tap(Key.MouseLeft);
        Assert.True(rifle.shooting && !Player.Sees("STEP"));

        // With the steps done the controls are free, so the same button now closes the scope.
        Player.Tap(Key.MouseRight);
        Assert.False(sights.IsZoomed);
    }

    [Theory]
    [InlineData(ShootingPath.ScopeSniper)]
    [InlineData(ShootingPath.WeaponScript)]
    public void The_bullet_camera_glides_from_the_muzzle_to_the_head_with_the_bullet_in_frame(ShootingPath path)
    {
        Enter(9, path);
        List<(Vector3 Position, Vector3 Forward)> course = [];
        // The handler runs as the bot plays and records the camera's path, checking the framing at
        // each sample. It returns early until the last bullet's lens exists.
        Player.Stepped += () =>
        {
            if (Scene.Find<BulletLens>() is not { } lens)
                return;
            var camera = lens.Object.AllBelow<Camera>().FirstOrDefault(camera => camera.IsRunning);
            // The && binds first: a missing camera ends the sample on either path, but a dead
            // target ends it on the WeaponScript path alone.
            if (camera is null || Targets[0].dead && path == ShootingPath.WeaponScript)
                return;

            course.Add((camera.Object.Position, camera.Object.Forward));
            // The bullet is followed while it is shown, and the target's head after that. A
            // positive Z means the point is in front of the camera, not behind it.
            var seen = camera.ToScreen(lens.Bullet.IsShown ? lens.Bullet.Position : PartOf(Targets[0], Tags.Head));
            Assert.True(seen.Z > 0 && camera.Pixels.Contains(new(seen.X, seen.Y)), $"Out of frame {course.Count}.");
        };

        Assert.Equal(Outcome.Won, LetBotPlay());
        Assert.Equal("100", Controller.cashBonus.Text);
        Assert.Single(Scene.Objects, item => item.IsActive && item.Name == Rifles.Chapter[0].Name);
        // The sample count guards the checks below, which an empty course would pass without
        // testing anything.
        Assert.True(course.Count > 240 && Vector3.Distance(course[0].Position, Square.ClockTower.Eye) < 3);
        // Pairs each sample with the one after it, so a cut shows up as a jump of 0.6 units or 4
        // degrees between neighbours.
        Assert.All(
            course.Zip(course.Skip(1)),
            step =>
                Assert.True(
                    Vector3.Distance(step.First.Position, step.Second.Position) < 0.6f
                        && Maths.Angle(step.First.Forward, step.Second.Forward) < 4
                )
        );
    }
}
